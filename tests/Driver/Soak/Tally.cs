/*
 * Keeps counts by heading and name, both in sorted order, so that `ToString` lists them alike
 * whatever order they were counted in; `Add` merges another tally through `Count`.
 */
namespace Vorlakia.Driver;

/// <summary>How often each thing was come across, under a few headings.</summary>
public sealed class Tally
{
    public SortedDictionary<string, SortedDictionary<string, int>> Headings { get; init; } = [];

    /// <summary>
    /// Reading adds no entry: an unknown heading or name gives 0, which `Count` builds on.
    /// </summary>
    public int this[string heading, string name] => Headings.GetValueOrDefault(heading)?.GetValueOrDefault(name) ?? 0;

    public void Count(string heading, string name, int times = 1)
    {
        Headings.TryAdd(heading, []);
        Headings[heading][name] = this[heading, name] + times;
    }

    public void Add(Tally other)
    {
        foreach (var (heading, counts) in other.Headings)
        {
            foreach (var (name, times) in counts)
                Count(heading, name, times);
        }
    }

    public override string ToString() => string.Join('\n', Headings.Select(heading =>
        $"{heading.Key}: {string.Join(", ", heading.Value.Select(count => $"{count.Key} {count.Value}"))}"));
}
