/*
 * Gathers the picture names the exploration uses and looks each one up in the art library, listing
 * the missing ones in the failure message.
 */
using System.Reflection;
using MergeStation.Art;

namespace MergeStation.Tests.Missions.Explore;

public class ExploreArtTests
{
    /// <summary>A misspelt name would draw nothing at all, silently.</summary>
    [Fact]
    public void Every_picture_the_exploration_draws_is_in_the_catalogue()
    {
        // Reflection picks up new fields of ExploreArtNames by itself, but they must be strings or
        // the cast throws. Names in the literal list are added by hand.
        var names = typeof(ExploreArtNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => (string)f.GetValue(null)!)
            .Concat(ExploreField.PlanetSprites)
            .Concat([Comp_ExploreGuageBar.FILL, Comp_ExploreGuageBar.FILL_LOW, "explore_cube_green", "ui_gauge_frame", "ui_gauge_fill_red", "ui_gauge_fill_yellow", "ui_panel", "icon_ship"]);
        var library = ArtLibrary.Create(Path.GetTempPath());
        var missing = names.Where(n => !library.HasSprite(n)).ToList();
        Assert.True(missing.Count == 0, "missing pictures: " + string.Join(", ", missing));
    }
}
