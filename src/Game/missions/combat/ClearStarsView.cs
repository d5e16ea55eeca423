/*
 * Adds a row of three stars to a result window that carries a Comp_PopupGameOver, and does nothing
 * to any other window.
 */
namespace MergeStation;

/// <summary>The stars of a planet clear, added under the result window's title: each pops in after the other.</summary>
public static class ClearStarsView
{
    public const float STAR_GAP = 120f;

    public static void AddTo(GameObject window, int stars)
    {
        var popup = window.GetComponent<Comp_PopupGameOver>();
        if (popup == null) return;
        var row = UiKit.Child(popup.transTitle, "ClearStars", new Vector2(0, -118));
        for (int i = 0; i < 3; i++)
        {
            // Lit stars fill from the left: with stars = 2, the first two pop in after 0.5 s and
            // 0.75 s, while the third stays dim at full size. Zero or less lights none.
            bool lit = i < stars;
            float x = (i - 1) * STAR_GAP;
            float y = i == 1 ? 14 : 0;
            int size = i == 1 ? 112 : 92;
            var star = UiKit.Sprite(row.transform, "Star" + i, "icon_star", new Vector2(x, y), size, size, 8);
            star.color = lit ? CombatTimerView.StarOn : CombatTimerView.StarOff;
            if (!lit) continue;
            star.transform.localScale = Vector3.Zero;
            star.transform.DOScale(1f, 0.35f).SetDelay(0.5f + 0.25f * i).SetEase(Ease.OutBack);
        }
    }
}
