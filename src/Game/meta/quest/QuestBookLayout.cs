namespace MergeStation;

/// <summary>
/// The quest book's contents inside its shop window: the scrolled list of quest rows and the claim-all
/// button, the row template and the flying red cube.
/// </summary>
public static class QuestBookLayout
{
    public const int ROW_WIDTH = 600, ROW_HEIGHT = 148, ROW_STEP = 156;
    private const int LIST_WIDTH = 620, LIST_HEIGHT = 770;
    private const float LIST_Y = 20f;
    private const int D = 2;

    /// <summary>Adds the quest book to a shop window built by the shell and returns its manager.</summary>
    public static GameQuestManager Build(GameObject window)
    {
        var quest = window.AddComponent<GameQuestManager>();
        var content = PopupWindow.ContentOf(window);
        var windowPanel = window.GetComponent<UIPanel>();

        var scroll = UiKit.ScrollView(content, "ScrollView", new Vector2(0, LIST_Y), (windowPanel?.depth ?? GameSceneLayout.DEPTH_SHOP) + 1,
            new Vector4(0, 0, LIST_WIDTH, LIST_HEIGHT), UIScrollView.Movement.Vertical);
        var grid = UiKit.ScrollGrid(scroll, "Grid", new Vector2(0, LIST_HEIGHT / 2f - ROW_STEP / 2f),
            UIGrid.Arrangement.Vertical, ROW_WIDTH, ROW_STEP);

        quest.m_scrollView = scroll;
        quest.m_grid = grid;
        quest.questItemPrefab = new Prefab("QuestItem", BuildRow);
        quest.redCubePrefab = new Prefab("RedCube", BuildCube);
        quest.btnAllTake = UiKit.Button(content, "btnAllTake", "orange", LanguageData.Text(LanguageData.LOCALIZATION.ClaimAll),
            new Vector2(0, -410), 300, 84, PopupWindow.CONTENT_DEPTH);

        // The English layout relabels the window's title and the claim-all caption when the game starts.
        if (window.GetComponentInParent<LanguageManager>() is { } language)
        {
            language.questTitle = window.transform.FindDeep("lblTitle")?.gameObject.GetComponent<UILabel>();
            language.questClaimAll = quest.btnAllTake.transform.Find("Caption")?.gameObject.GetComponent<UILabel>();
        }
        return quest;
    }

    /// <summary>A row: tier medal with the quest kind's icon, title and goal, progress bar, reward and claim button.</summary>
    private static void BuildRow(GameObject go)
    {
        var row = go.AddComponent<Comp_QuestItem>();
        var t = go.transform;
        // The row takes touches so that a drag anywhere on it scrolls the list.
        UiKit.Sliced(t, "RowBG", "ui_panel_light", Vector2.Zero, ROW_WIDTH, ROW_HEIGHT, D).hitBox = true;

        for (int i = 0; i < row.thumb_Lv.Length; i++)
            row.thumb_Lv[i] = UiKit.Sprite(t, "thumb_Lv" + (i + 1), QuestArtNames.Tier(i + 1), new Vector2(-236, 4), 112, 112, D + 1);
        row.sprTypeIcon = UiKit.Sprite(t, "sprTypeIcon", "icon_merge", new Vector2(-236, 10), 54, 54, D + 2);

        row.lblTitle = TextLine(t, "lblTitle", new Vector2(-168, 42), 27, UiKit.Gold, 300);
        row.lblExplain = TextLine(t, "lblExplain", new Vector2(-168, 6), 22, UiKit.Pale, 300);

        UiKit.Sliced(t, "ProgressFrame", "ui_gauge_frame", new Vector2(-28, -40), 290, 34, D + 1);
        row.sprProgress = UiKit.Sprite(t, "sprProgress", "ui_gauge_fill_green", new Vector2(-28, -40), 282, 26, D + 2);
        row.sprProgress.type = UISprite.Type.Filled;
        row.sprProgress.fillDirection = UISprite.FillDirection.Horizontal;
        row.lblNumerical = UiKit.Label(t, "lblNumerical", "", new Vector2(-28, -40), 21, D + 3);

        UiKit.Sprite(t, "RewardIcon", "icon_cube_red", new Vector2(184, 38), 44, 44, D + 1);
        row.lblRewardCubeCount = TextLine(t, "lblRewardCubeCount", new Vector2(210, 38), 30, Color.white, 80);

        row.sprClaimGlow = UiKit.Sliced(t, "sprClaimGlow", QuestArtNames.CLAIM_GLOW, new Vector2(214, -30), 184, 96, D + 1);
        row.sprClaimGlow.enabled = false;
        var button = UiKit.Sliced(t, "btnReward", "ui_btn_green", new Vector2(214, -30), 152, 66, D + 2);
        button.hitBox = true;
        button.gameObject.AddComponent<UIButton>();
        row.btnReward = button.gameObject;
        row.sprDisable = UiKit.Sliced(button.transform, "sprDisable", "ui_btn_grey_disabled", Vector2.Zero, 152, 66, D + 3);
        row.lblClaim = UiKit.Label(button.transform, "lblClaim", "", Vector2.Zero, 26, D + 4);
        row.lblClaim.overflowMethod = UILabel.Overflow.ShrinkContent;
        row.lblClaim.width = 136;
        row.lblClaim.height = 40;
    }

    private static UILabel TextLine(Transform parent, string name, Vector2 at, int size, Color colour, int width)
    {
        var label = UiKit.Label(parent, name, "", at, size, D + 1, colour);
        label.pivot = UIWidget.Pivot.Left;
        label.alignment = UILabel.Alignment.Left;
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
        label.width = width;
        label.height = size + 10;
        return label;
    }

    /// <summary>The red cube picture that flies to the top bar; its own panel draws it above the windows.</summary>
    private static void BuildCube(GameObject go)
    {
        go.AddComponent<UIPanel>();
        var picture = go.AddComponent<UISprite>();
        picture.spriteName = "icon_cube_red";
        picture.width = 64;
        picture.height = 64;
        go.AddComponent<Comp_AniCube>();
    }
}
