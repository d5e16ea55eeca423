namespace MergeStation;

public static partial class StationLayout
{
    private static UISprite Sprite(Transform parent, string name, string sprite, float width, float height, int depth)
    {
        var go = GameObject.Create(name, parent);
        var s = go.AddComponent<UISprite>();
        s.spriteName = sprite;
        s.width = (int)width;
        s.height = (int)height;
        s.depth = depth;
        return s;
    }

    private static UIButton Button(Transform parent, string name, string sprite, float width, float height, int depth)
    {
        var s = Sprite(parent, name, sprite, width, height, depth);
        Clickable(s);
        return s.gameObject.AddComponent<UIButton>();
    }

    /// <summary>The widget takes touches over its whole rectangle.</summary>
    private static void Clickable(UISprite sprite) => sprite.hitBox = true;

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
