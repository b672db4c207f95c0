namespace Vorlakia.Game.Core;

/// <summary>Arithmetic for balances and counts, which stop at the ends of their range instead of wrapping.</summary>
public static class Saturating
{
    public static int Add(int left, int right) => int.CreateSaturating((long)left + right);

    public static int Subtract(int left, int right) => int.CreateSaturating((long)left - right);
}
