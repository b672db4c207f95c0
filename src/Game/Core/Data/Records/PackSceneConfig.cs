namespace Vorlakia.Game.Core;

/// <summary>What the packs screen sells. Packs cost jades; boosters and cores cost souls.</summary>
public sealed class PackSceneConfig
{
    public int pack1Price;
    public int pack2Price;
    public int pack3Price;
    public int pack4Price;
    public int pack5Price;
    public int pack6Price;

    public int pack1GetSoul;
    public int pack1GetCore;
    public int pack2GetSoul;
    public int pack2GetCore;
    public int pack3GetSoul;
    public int pack3GetCore;
    public int pack4GetSoul;
    public int pack4GetCore;
    public int pack5GetSoul;
    public int pack5GetCore;
    public int pack6GetSoul;
    public int pack6GetCore;

    /// <summary>Jades for a rewarded video.</summary>
    public int coin1Reward;

    public int buffScorePrice;
    public int buffSoulPrice;
    public int buffTimePrice;
    public int rubyPrice;
}
