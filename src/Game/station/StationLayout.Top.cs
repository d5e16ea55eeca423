namespace MergeStation;

public static partial class StationLayout
{
    /// <summary>Slot spacing wide enough for two neighbouring captions at 18 units; the first caption stays on screen.</summary>
    private const float BUFF_SPACING = 100f;
    private const float BUFF_LEFT_X = -304f;
    /// <summary>Captions and times under the icons, readable on the 720 x 1280 view.</summary>
    public const int CAPTION_SIZE = 18;

    /// <summary>
    /// The row of bonus icons under the top bar: automatic merge, automatic creation and battle ship (their
    /// timer gauges, the first two also switches), the video automatic play and the daily automatic play;
    /// on the right the settings, quest and book buttons.
    /// </summary>
    private static void BuildTop(SpaceStationManager manager, Transform uiRoot)
    {
        var ui = manager.spaceStationUI;
        var row = GameObject.Create("BuffIcons", uiRoot);

        var merge = TimerIcon(row.transform, "BuffAutoCombine", StationArt.ICON_AUTO_COMBINE, LanguageData.LOCALIZATION.AutoMerge);
        ui.arrBuffIcons[0] = merge.root;
        ui.iconAutoCombineTime = merge.fill;
        ui.iconAutoCombineStrikeout = Strikeout(merge.root.transform);

        var create = TimerIcon(row.transform, "BuffAutoCreate", StationArt.ICON_AUTO_CREATE, LanguageData.LOCALIZATION.AutoCreate);
        ui.arrBuffIcons[1] = create.root;
        ui.iconAutoCreateTime = create.fill;
        ui.iconAutoCreateStrikeout = Strikeout(create.root.transform);

        var ship = TimerIcon(row.transform, "BuffBattleShip", StationArt.ICON_BATTLE_SHIP, LanguageData.LOCALIZATION.BattleShip);
        ui.arrBuffIcons[2] = ship.root;
        ui.iconAutoBattleShip = ship.fill;

        var ads = TimerIcon(row.transform, "BuffAdsAuto", StationArt.ICON_ADS_AUTO, LanguageData.LOCALIZATION.IconAutoSpeed);
        ui.arrBuffIcons[3] = ads.root;
        ui.sprAdsAutoPlay = ads.fill;
        ui.sprAdsAutoPlay.fillAmount = 1;
        ui.lblAdsAutoPlayTime = TimeLabel(ads.root.transform);

        var infnt = TimerIcon(row.transform, "BuffInfntAuto", StationArt.ICON_INFNT_AUTO, LanguageData.LOCALIZATION.IconInfinitePack);
        ui.arrBuffIcons[4] = infnt.root;
        ui.sprInfntAutoPackPlay = infnt.fill;
        ui.sprInfntAutoPackPlay.fillAmount = 1;
        ui.lblInfntAutoPackTime = TimeLabel(infnt.root.transform);
        ui.iconInfntAutoStrikeout = Strikeout(infnt.root.transform);

        // The slots the visible icons are packed into, left to right; the daily one sits 20 units higher.
        for (int i = 0; i < ui.arrBuffIcons.Length; i++)
            ui.arrBuffIcons[i]!.transform.localPosition = new Vector3(BUFF_LEFT_X + i * BUFF_SPACING, BUFF_ROW_Y, 0);

        ui.iconSettingBtn = RoundButton(uiRoot, "BtnSetting", StationArt.ICON_SETTING, new Vector3(316, BUFF_ROW_Y, 0));
        ui.iconQusetBtn = RoundButton(uiRoot, "BtnQuest", StationArt.ICON_QUEST, new Vector3(232, BUFF_ROW_Y, 0));
        ui.iconBookBtn = RoundButton(uiRoot, "BtnBook", StationArt.ICON_BOOK, new Vector3(148, BUFF_ROW_Y, 0));
    }

    private static (GameObject root, UISprite fill) TimerIcon(Transform parent, string name, string icon, LanguageData.LOCALIZATION title)
    {
        var root = GameObject.Create(name, parent);
        Sprite(root.transform, "Ring", StationArt.TIMER_RING, 80, 80, 30);
        Sprite(root.transform, "Icon", icon, 56, 56, 31);
        var fill = Sprite(root.transform, "Fill", StationArt.TIMER_FILL, 80, 80, 32);
        fill.type = UISprite.Type.Filled;
        fill.fillDirection = UISprite.FillDirection.Radial360;
        fill.fillAmount = 0;
        Clickable(fill);
        var label = Label(root.transform, "Title", LanguageData.Text(title), CAPTION_SIZE, 34);
        label.transform.localPosition = new Vector3(0, -52, 0);
        return (root, fill);
    }

    private static UILabel TimeLabel(Transform parent)
    {
        var label = Label(parent, "Time", "", CAPTION_SIZE, 35);
        label.transform.localPosition = new Vector3(0, -74, 0);
        label.color = new Color(1f, 0.9f, 0.45f, 1f);
        return label;
    }

    private static GameObject Strikeout(Transform parent)
    {
        var mark = Sprite(parent, "Strikeout", StationArt.STRIKEOUT, 76, 76, 36);
        return mark.gameObject;
    }

    private static UISprite RoundButton(Transform parent, string name, string icon, Vector3 position)
    {
        var button = Button(parent, name, StationArt.ROUND_BUTTON, 72, 72, 30);
        button.transform.localPosition = position;
        Sprite(button.transform, "Icon", icon, 46, 46, 31);
        return button.GetComponent<UISprite>()!;
    }

    /// <summary>The exploration confirm panel; nothing shows it at the station, so it starts hidden below the screen.</summary>
    private static void BuildExplorationPanel(SpaceStationManager manager, Transform uiRoot)
    {
        var ui = manager.spaceStationUI;
        var panel = GameObject.Create("ExplorationConfirm", uiRoot);
        ui.explorationTweenFrom = new Vector3(0, -900, 0);
        panel.transform.localPosition = ui.explorationTweenFrom;
        Sprite(panel.transform, "Board", StationArt.CONFIRM_PANEL, 420, 200, 60);
        ui.btnExplorationYes = Button(panel.transform, "Yes", StationArt.SMALL_BUTTON, 140, 60, 61);
        ui.btnExplorationYes.transform.localPosition = new Vector3(-90, -50, 0);
        ui.btnExplorationNo = Button(panel.transform, "No", StationArt.SMALL_BUTTON, 140, 60, 61);
        ui.btnExplorationNo.transform.localPosition = new Vector3(90, -50, 0);
        ui.btnExplorationTween = panel;
        panel.SetActive(false);
    }
}
