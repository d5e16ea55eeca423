/*
 * Gathers the picture and animation names used by the battle and asks the art library for each of
 * them. The names in BattleArt are read by reflection, so a new one is covered without a change
 * here.
 */
using System.Reflection;
using MergeStation.Art;

namespace MergeStation.Tests.Missions.Battle;

public class BattleArtTests
{
    /// <summary>A misspelt name would draw nothing at all, silently.</summary>
    [Fact]
    public void Every_picture_and_animation_the_battle_plays_is_in_the_catalogue()
    {
        var library = ArtLibrary.Create(Path.GetTempPath());
        // Every public static field must hold a string, or the cast below throws.
        var pictures = typeof(BattleArt).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => (string)f.GetValue(null)!)
            .Concat(Enumerable.Range(1, BattleGameManager.DEAD_LINE_COUNT).Select(n => "deadLine_" + n))
            .Concat([StationArt.ROUND_BUTTON, StationArt.STRIKEOUT, "ui_dim"]);
        string[] clips = [GLOBALCONST.AnimationName.EFCT_ANI_EXPLOSION_1, GLOBALCONST.AnimationName.EFCT_ANI_EXPLOSION_2,
            GLOBALCONST.AnimationName.EFCT_ANI_SHORTDASH];

        Assert.DoesNotContain(pictures, n => !library.HasSprite(n));
        Assert.DoesNotContain(clips, n => !library.HasAnimation(n));
    }
}
