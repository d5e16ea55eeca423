/*
 * Builds the splash scene in one pass: a world background, and above it a UI root with the Splash
 * component and the logo group. The tree is kept inactive until the end, so Splash wakes with
 * biLog already assigned.
 */
namespace MergeStation;

/// <summary>The splash scene: the starfield, the game's logo fading in and a greeting line.</summary>
public static class SplashLayout
{
    public static void Build(World world)
    {
        // Has to come before the greeting is created, because ShellTexts picks its language at the
        // moment it is read.
        LanguageData.Get().InitLanguage();
        var root = new GameObject(world, "Splash");
        root.SetActive(false);
        var background = UiKit.ScreenRoot(root.transform, "SplashScene", ui: false);
        var bg = GameObject.Create("Background", background.transform).AddComponent<SpriteRenderer>();
        bg.sprite = "bg_intro";
        bg.size = new Vector2(Screen.width, Screen.height);

        var ui = UiKit.ScreenRoot(root.transform, "SplashUI", ui: true);
        var splash = ui.AddComponent<Splash>();
        var logo = UiKit.Child(ui.transform, "biLog", new Vector2(0, 80));
        // The glow, ship, title and greeting all hang under this panel, so Splash can fade them
        // together through biLog.
        var panel = logo.AddComponent<UIPanel>();
        var glow = UiKit.Sprite(logo.transform, "Glow", "gacha_glow", new Vector2(0, 170), 360, 360, 1);
        glow.color = new Color(0.5f, 0.8f, 1f, 0.85f);
        UiKit.Sprite(logo.transform, "Flagship", "combatplane_30_1", new Vector2(0, 170), 200, 200, 2);
        var title = UiKit.Sprite(logo.transform, "Title", "titleText_en", new Vector2(0, -40), 600, 130, 3);
        title.MakePixelPerfect();
        UiKit.Label(logo.transform, "Greeting", ShellTexts.SplashCredit, new Vector2(0, -150), 30, 4, UiKit.Pale);
        splash.biLog = panel;
        root.SetActive(true);
    }
}
