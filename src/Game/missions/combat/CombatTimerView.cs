/*
 * Builds and updates the battle's clear timer. CombatGameManager.Update passes Refresh the running
 * stageClearTime and a planet count of at least 1. The stars come from the same GetStarCount that
 * scores a clear, so display and result follow one rule.
 */
using System.Globalization;

namespace MergeStation;

/// <summary>The clear timer under the stage name, with the stars a clear would earn now (they go out at 15 s and 25 s).</summary>
public sealed class CombatTimerView : Component
{
    public static readonly Color StarOn = new(1f, 0.86f, 0.3f, 1f);
    public static readonly Color StarOff = new(0.3f, 0.32f, 0.42f, 0.8f);

    public UILabel lblTime = null!;
    public UISprite[] sprStars = Array.Empty<UISprite>();

    public static CombatTimerView Build(Transform parent, Vector2 position, int depth)
    {
        var go = UiKit.Child(parent, "ClearTimer", position);
        var view = go.AddComponent<CombatTimerView>();
        UiKit.Sliced(go.transform, "Board", "ui_panel", Vector2.Zero, 230, 84, depth);
        UiKit.Sprite(go.transform, "Icon", "icon_timer", new Vector2(-78, 15), 32, 32, depth + 1);
        view.lblTime = UiKit.Label(go.transform, "lblTime", "00:00.0", new Vector2(14, 15), 28, depth + 1, Color.white);
        view.sprStars = new UISprite[3];
        // Offsets are -38, 0 and 38, so Refresh, which lights the lowest indexes first, puts stars
        // out from the right.
        for (int i = 0; i < 3; i++)
            view.sprStars[i] = UiKit.Sprite(go.transform, "Star" + i, "icon_star", new Vector2((i - 1) * 38, -18), 34, 34, depth + 1);
        return view;
    }

    public void Refresh(float seconds, int planets)
    {
        lblTime.text = TimeText(seconds);
        // The limits grow with the planets: 15 s and 25 s for one, 20 s and 30 s for two.
        int stars = CombatGameManager.GetStarCount(seconds, planets);
        for (int i = 0; i < sprStars.Length; i++) sprStars[i].color = i < stars ? StarOn : StarOff;
    }

    /// <summary>"mm:ss.t" of the play time.</summary>
    public static string TimeText(float seconds)
    {
        // Part tenths are dropped and negative time counts as zero: 75.38 s gives 753 tenths, 1
        // minute and 153 left, so "01:15.3".
        var tenths = (int)MathF.Floor(Math.Max(0f, seconds) * 10f);
        int minutes = tenths / 600;
        int rest = tenths % 600;
        return minutes.ToString("00", CultureInfo.InvariantCulture) + ":" + (rest / 10).ToString("00", CultureInfo.InvariantCulture)
            + "." + (rest % 10).ToString(CultureInfo.InvariantCulture);
    }
}
