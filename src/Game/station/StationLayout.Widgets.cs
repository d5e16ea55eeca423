/*
 * Small factories for the station's widgets: each creates an object under the given parent, sets
 * its look and returns the component, so a build step can position and wire it. The reward text
 * differs, as it is a prefab whose set-up is a callback; Build stores it on the station's UI.
 */
namespace MergeStation;

public static partial class StationLayout
{
    /// <summary>
    /// The sprite starts at the parent's origin, so a caller that wants another place moves it
    /// afterwards. Fractions of a size are cut off: 56.9 becomes 56.
    /// </summary>
    private static UISprite Sprite(Transform parent, string name, string sprite, float width, float height, int depth) =>
        UiKit.Sprite(parent, name, sprite, Vector2.Zero, (int)width, (int)height, depth);

    private static UIButton Button(Transform parent, string name, string sprite, float width, float height, int depth)
    {
        var s = Sprite(parent, name, sprite, width, height, depth);
        Clickable(s);
        return s.gameObject.AddComponent<UIButton>();
    }

    /// <summary>The widget takes touches over its whole rectangle.</summary>
    private static void Clickable(UISprite sprite) => sprite.hitBox = true;

    /// <summary>The floating reward text of the battle ship's cube.</summary>
    private static Prefab RewardTextPrefab() => new("RewardText", go =>
    {
        var label = go.AddComponent<UILabel>();
        label.fontSize = 44;
        label.depth = 80;
        label.color = new Color(1f, 0.35f, 0.45f, 1f);
        label.effectStyle = UILabel.Effect.Outline;
        label.effectColor = new Color(0.15f, 0f, 0.05f, 1f);
        // The floating text component is handed the label built above, so both sit on the same
        // object.
        go.AddComponent<Comp_FloatingText>().label = label;
    });

    private static UILabel Label(Transform parent, string name, string text, int size, int depth)
    {
        var go = GameObject.Create(name, parent);
        var l = go.AddComponent<UILabel>();
        l.text = text;
        l.fontSize = size;
        l.depth = depth;
        l.color = Color.white;
        l.effectStyle = UILabel.Effect.Outline;
        l.effectColor = new Color(0.02f, 0.05f, 0.15f, 1f);
        return l;
    }
}
