namespace Vorlakia.Engine;

/// <summary>The picture that a slot shows from a moment on, or none.</summary>
internal readonly record struct AttachmentKey(float Time, int Slot, string? Sprite);
