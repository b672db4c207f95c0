using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>Chainable steps that let a scene be written as the tree it builds.</summary>
public static class Building
{
    extension(GameObject node)
    {
        public GameObject Named(string name) => node.Do(() => node.Name = name);

        public GameObject At(float x, float y) => node.Do(() => node.Position = new Vector2(x, y));

        /// <summary>
        /// Puts a corner or edge of the object on the same one of its parent, then moves it by x and y.
        /// </summary>
        public GameObject Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            node.Do(() => node.Anchor = anchor).Pivoted(anchor).At(x, y);

        public GameObject Pivoted(Vector2 pivot) => node.Do(() => node.Pivot = pivot);

        public GameObject Sized(float width, float height) => node.Do(() => node.Size = new Vector2(width, height));

        /// <summary>Covers the parent, less a margin; a negative margin reaches beyond it.</summary>
        public GameObject Filling(float margin = 0) => node.Do(() => node.Inset = new Vector2(margin));

        public GameObject Scaled(float scale) => node.Scaled(scale, scale);

        public GameObject Scaled(float x, float y) => node.Do(() => node.Scale = new Vector2(x, y));

        public GameObject Turned(float degrees) => node.Do(() => node.Rotation = degrees);

        public GameObject Ordered(int order) => node.Do(() => node.Order = order);

        public GameObject Clipping() => node.Do(() => node.ClipsChildren = true);

        public GameObject InFront() => node.Do(() => node.IsInFront = true);

        public GameObject Hidden() => node.Do(() => node.SetActive(false));

        public GameObject Holding(params IEnumerable<GameObject> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public GameObject With(Component component) => node.Do(() => node.Add(component));

        public GameObject With<T>(T component, out T added) where T : Component
        {
            added = node.Add(component);
            return node;
        }

        /// <summary>Hands out the object itself, for a reference to it.</summary>
        public GameObject As(out GameObject self) => self = node;

        /// <summary>Hands out the first such component on the object or below it.</summary>
        public GameObject As<T>(out T component) where T : Component
        {
            component = node.Find<T>() ?? throw new InvalidOperationException($"'{node}' has no {typeof(T).Name}.");
            return node;
        }

        /// <summary>Adjusts the first such component on the object or below it.</summary>
        public GameObject Set<T>(Action<T> adjust) where T : Component
        {
            node.As(out T component);
            adjust(component);
            return node;
        }

        private GameObject Do(Action step)
        {
            step();
            return node;
        }
    }
}
