namespace Vorlakia.Game.Core;

/// <summary>A document that ships with the game is missing or unusable.</summary>
public sealed class BrokenDocumentException(string path, Exception fault)
    : Exception($"The document {path} is broken. {fault.Message}", fault);
