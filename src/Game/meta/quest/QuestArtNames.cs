using System.Globalization;

namespace MergeStation;

/// <summary>Picture names of the quest book and the gacha window that the art library paints for them.</summary>
public static class QuestArtNames
{
    /// <summary>The medal of quest tier 1 (bronze), 2 (silver) or 3 (gold).</summary>
    public static string Tier(int questLv) => "quest_tier_" + questLv.ToString(CultureInfo.InvariantCulture);

    /// <summary>The halo round a claim button that can be pressed.</summary>
    public const string CLAIM_GLOW = "quest_claim_glow";
    /// <summary>The glass card behind one carousel slot of the gacha window.</summary>
    public const string GACHA_SLOT = "gacha_slot";
    /// <summary>The marker over the carousel's centre slot.</summary>
    public const string GACHA_POINTER = "gacha_pointer";
}
