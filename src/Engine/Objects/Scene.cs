namespace Vorlakia.Engine;

/// <summary>The top-level objects of a freshly built scene, in drawing order.</summary>
public sealed record Scene(GameObject[] World, GameObject[] Canvas);
