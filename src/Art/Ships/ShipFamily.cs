namespace MergeStation.Art;

/// <summary>
/// The 30 spaceship grades under their image numbers: body "_1", book "_3", outline glow "_4"
/// and the engine animation "Combat_move_" + number. Enemies use the same pictures with their own tint.
/// </summary>
internal sealed class ShipFamily : IArtFamily
{
    /// <summary>Image number of each grade, index = grade - 1.</summary>
    public static readonly int[] ImageNumbers = [1, 18, 3, 4, 5, 14, 7, 8, 35, 10, 11, 12, 13, 38, 15, 16, 26, 19, 32, 24, 27, 31, 23, 37, 25, 36, 33, 34, 39, 30];

    private static readonly float[] Thrust = [1.0f, 0.85f, 1.1f, 0.92f];

    public string Family => "ships";

    public void Register(ArtCatalogue catalogue)
    {
        for (int grade = 1; grade <= 30; grade++)
        {
            var design = new ShipDesign(grade);
            string prefix = "combatplane_" + ImageNumbers[grade - 1];
            catalogue.Sprite(prefix + "_1", design.Size, design.Size, (c, _) => ShipPainter.Body(c, design, 0.35f));
            catalogue.Sprite(prefix + "_3", design.Size, design.Size, (c, _) => ShipPainter.Portrait(c, design));
            catalogue.Sprite(prefix + "_4", design.Size, design.Size, (c, _) => ShipPainter.Outline(c, design));
            catalogue.Animation("Combat_move_" + ImageNumbers[grade - 1], 12, true, Thrust.Length, design.Size, design.Size,
                (c, _, frame) => ShipPainter.Body(c, design, Thrust[frame], frame));
        }
    }
}
