namespace MergeStation;

/// <summary>
/// Small builders for the shell's layouts (sprites, labels, buttons, full-screen roots) and the click
/// binding every window uses. Positions and sizes are reference units.
/// </summary>
public static partial class UiKit
{
    /// <summary>Outline colour of the game's lettering: a deep navy that reads on every background.</summary>
    public static readonly Color OutlineColour = new(0.02f, 0.05f, 0.15f, 1f);
    public static readonly Color Gold = new(1f, 0.86f, 0.35f, 1f);
    public static readonly Color Pale = new(0.82f, 0.9f, 1f, 1f);

    /// <summary>A click on the object runs the action (the object takes touches over its rectangle).</summary>
    public static void OnClick(GameObject? obj, Action action)
    {
        if (obj == null) return;
        if (obj.GetComponent<UIWidget>() is { } widget) widget.hitBox = true;
        UIEventListener.Get(obj).onClick = _ => action();
    }

    /// <summary>
    /// A clear area over the whole screen under <paramref name="parent"/> (placed at <paramref name="centre"/>, its
    /// local point over the screen's middle) whose click runs the action: for pages that ask for a touch anywhere.
    /// It shows and hides with its parent.
    /// </summary>
    public static UISprite TouchAnywhere(Transform parent, Vector2 centre, Action action)
    {
        var anywhere = Sprite(parent, "TouchAnywhere", "ui_white", centre, 1200, 2200, 0);
        anywhere.color = new Color(0f, 0f, 0f, 0f);
        OnClick(anywhere.gameObject, action);
        return anywhere;
    }

    /// <summary>The object grows a little while pressed, as buttons do.</summary>
    public static void EnablePressScale(GameObject obj)
    {
        if (obj.GetComponent<UIButton>() == null) obj.AddComponent<UIButton>();
    }

    public static GameObject Child(Transform parent, string name, Vector2 position)
    {
        var go = GameObject.Create(name, parent);
        go.transform.localPosition = new Vector3(position, 0);
        return go;
    }

    public static UISprite Sprite(Transform parent, string name, string sprite, Vector2 position, int width, int height, int depth)
    {
        var s = Child(parent, name, position).AddComponent<UISprite>();
        s.spriteName = sprite;
        s.width = width;
        s.height = height;
        s.depth = depth;
        return s;
    }

    /// <summary>A 9-slice frame or panel stretched to the size.</summary>
    public static UISprite Sliced(Transform parent, string name, string sprite, Vector2 position, int width, int height, int depth)
    {
        var s = Sprite(parent, name, sprite, position, width, height, depth);
        s.type = UISprite.Type.Sliced;
        return s;
    }

    public static UILabel Label(Transform parent, string name, string text, Vector2 position, int size, int depth, Color? colour = null)
    {
        var l = Child(parent, name, position).AddComponent<UILabel>();
        l.text = text;
        return Lettering(l, size, depth, colour ?? Color.white);
    }

    /// <summary>
    /// Gives <paramref name="label"/> the game's lettering: centred, sized to its text, outlined (in the navy
    /// outline unless told) by <paramref name="outlineDistance"/> units.
    /// </summary>
    public static UILabel Lettering(UILabel label, int size, int depth, Color colour, Color? outline = null, float outlineDistance = 2)
    {
        label.fontSize = size;
        label.depth = depth;
        label.color = colour;
        label.alignment = UILabel.Alignment.Center;
        label.overflowMethod = UILabel.Overflow.ResizeFreely;
        label.effectStyle = UILabel.Effect.Outline;
        label.effectColor = outline ?? OutlineColour;
        label.effectDistance = new Vector2(outlineDistance, outlineDistance);
        return label;
    }

    /// <summary>A labelled button of the UI kit ("ui_btn_" + style) that runs the action when clicked.</summary>
    public static GameObject Button(Transform parent, string name, string style, string caption, Vector2 position,
        int width, int height, int depth, Action? onClick = null)
    {
        var face = Sliced(parent, name, "ui_btn_" + style, position, width, height, depth);
        face.hitBox = true;
        face.gameObject.AddComponent<UIButton>().hoverSprite = "ui_btn_" + style + "_hover";
        var label = Label(face.transform, "Caption", caption, Vector2.Zero, Math.Min(34, height * 2 / 5), depth + 1);
        label.maxWidth = width - 16;
        if (onClick != null) OnClick(face.gameObject, onClick);
        return face.gameObject;
    }

    /// <summary>A round icon button: a frame with a picture in it.</summary>
    public static GameObject IconButton(Transform parent, string name, string icon, Vector2 position, int size, int depth, Action? onClick = null)
    {
        var face = Sprite(parent, name, "ui_panel_light", position, size, size, depth);
        face.type = UISprite.Type.Sliced;
        face.hitBox = true;
        face.gameObject.AddComponent<UIButton>();
        Sprite(face.transform, "Icon", icon, Vector2.Zero, size * 3 / 4, size * 3 / 4, depth + 1);
        if (onClick != null) OnClick(face.gameObject, onClick);
        return face.gameObject;
    }

    /// <summary>The root of one screen: at the origin, scaled so its children are in reference units.</summary>
    public static GameObject ScreenRoot(Transform parent, string name, bool ui, int panelDepth = 0)
    {
        var go = GameObject.Create(name, parent);
        go.transform.localScale = new Vector3(1f / Screen.UnitsPerWorldUnit);
        if (ui)
        {
            go.AddComponent<UIRoot>();
            go.AddComponent<UIPanel>().depth = panelDepth;
        }
        return go;
    }

    /// <summary>A full-screen background picture.</summary>
    public static UISprite Background(Transform parent, string sprite, int depth = 0) =>
        Sprite(parent, "Background", sprite, Vector2.Zero, Screen.width, Screen.height, depth);
}
