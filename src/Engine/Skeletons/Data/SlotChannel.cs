namespace Vorlakia.Engine;

/// <summary>The numbers of a slot that animations move.</summary>
internal enum SlotChannel { Red, Green, Blue, Alpha }
