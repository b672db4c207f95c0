namespace Vorlakia.Engine;

/// <summary>The numbers of a bone that animations move.</summary>
internal enum BoneChannel { X, Y, Rotation, ScaleX, ScaleY, Bend, Pin }
