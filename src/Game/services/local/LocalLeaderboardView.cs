/*
 * Draws the leaderboard popup from two sources. The score row shows the best score the
 * LocalGameService holds for the manager's board id, while the fleet panel reads the player's
 * present data from UserData and GameData, so the two need not match. Fill only reads, and runs
 * once after LocalServiceBoard has built the window. BestScore does not load the store, so the
 * service must have loaded its records earlier.
 */
using System.Globalization;

namespace MergeStation;

/// <summary>The leaderboard window's contents: the board's name, the local player's row and the fleet behind it.</summary>
public static class LocalLeaderboardView
{
    private const int D = PopupWindow.CONTENT_DEPTH;

    public static void Fill(Transform content, LocalGameService service)
    {
        var user = UserData.Get();
        // Null means that no score was reported, which differs from 0: a reported 0 still shows
        // rank 1 and "0".
        long? best = service.BestScore(GameServiceManager.Get().ScoreLeadboardID);

        UiKit.Sprite(content, "Trophy", "icon_leaderboard", new Vector2(0, 330), 150, 150, D);
        UiKit.Label(content, "lblBoard", LocalServiceTexts.BoardName, new Vector2(0, 225), 40, D, UiKit.Gold);
        UiKit.Label(content, "lblHint", LocalServiceTexts.BoardHint, new Vector2(0, 180), 24, D, UiKit.Pale);

        var row = UiKit.Sliced(content, "Row", "ui_frame_gold", new Vector2(0, 60), 560, 130, D);
        var rank = UiKit.Sprite(row.transform, "RankBadge", "ui_panel", new Vector2(-215, 0), 84, 84, D + 1);
        rank.type = UISprite.Type.Sliced;
        UiKit.Label(rank.transform, "lblRank", best == null ? "-" : "1", Vector2.Zero, 42, D + 2, UiKit.Gold);
        var name = UiKit.Label(row.transform, "lblName", LocalServiceTexts.LocalPlayer, new Vector2(-155, 0), 28, D + 1);
        name.pivot = UIWidget.Pivot.Left;
        // The same null test picks text, size and colour: a sentence in size 26, or a number in
        // size 46 with grouped digits, such as 12,345.
        var score = UiKit.Label(row.transform, "lblScore", best is { } s ? LocalServiceBoard.Number(s) : LocalServiceTexts.NoScore,
            new Vector2(250, 0), best == null ? 26 : 46, D + 1, best == null ? UiKit.Pale : UiKit.Gold);
        // The right pivot makes long numbers grow to the left, away from the row's edge.
        score.pivot = UIWidget.Pivot.Right;

        var fleet = UiKit.Sliced(content, "Fleet", "ui_panel", new Vector2(0, -190), 560, 300, D);
        // A best grade of 0 becomes 1, so the index grade - 1 below cannot be negative.
        int grade = Math.Clamp(user.bestCombatGrade, 1, CombatPlane.MAX_GRADE);
        var data = GameData.Get().combatPlaneData;
        // If the table is shorter than the grade, only picture and name are left out; the grade
        // and fleet labels are still drawn.
        if (grade - 1 < data.Count)
        {
            // The picture follows the data's imageNumber, not the grade: image 7 gives a name
            // ending in "7_1".
            var picture = GLOBALCONST.SpriteName.ARR_NAME_COMBAT + data[grade - 1].imageNumber.ToString(CultureInfo.InvariantCulture) + "_1";
            UiKit.Sprite(fleet.transform, "BestShip", picture, new Vector2(-150, 0), 200, 200, D + 1);
            UiKit.Label(fleet.transform, "lblShipName", data[grade - 1].name, new Vector2(110, 60), 30, D + 1, UiKit.Gold).maxWidth = 300;
        }
        UiKit.Label(fleet.transform, "lblBestGrade", LocalServiceTexts.BestGrade(grade), new Vector2(110, 0), 28, D + 1);
        UiKit.Label(fleet.transform, "lblFleet", LocalServiceTexts.Fleet(user.haveCombatPlane.Count), new Vector2(110, -55), 24, D + 1, UiKit.Pale);

        UiKit.Label(content, "lblKept", LocalServiceTexts.KeptHere, new Vector2(0, -430), 22, D, UiKit.Pale);
    }
}
