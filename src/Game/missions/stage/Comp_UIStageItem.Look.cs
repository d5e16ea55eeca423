namespace MergeStation;

public sealed partial class Comp_UIStageItem
{
    public const string BORDER_BASIC = "battleStage_border_basic";
    public const string BORDER_CURRENT = "battleStage_border_current";
    public const string PILL_READY = "ui_btn_green";
    public const string PILL_COOLING = "ui_btn_grey";
    public const string PILL_LOCKED = "ui_btn_grey_disabled";
    /// <summary>Picture side of an ordinary planet; the sun and the black hole are drawn larger in theirs.</summary>
    private const float PLANET_PICTURE = 288f;

    private static readonly Color LockedTint = new(0.62f, 0.65f, 0.76f, 1f);

    /// <summary>The shade over a cooling planet, filled as the part of the cooldown still to run.</summary>
    public UISprite? sprCooldownFill;
    /// <summary>The pill behind the cooldown text: green when ready, grey while cooling or locked.</summary>
    public UISprite? sprCooldownPill;
    /// <summary>Size of the planet of an ordinary 288 px planet picture.</summary>
    public int planetSize = 104;

    /// <summary>The damage per second the stage needs, green when the fleet has it and red when not.</summary>
    public UILabel? lblFirepower;

    public void SetFirepower(double fleetDamagePerSecond)
    {
        if (lblFirepower == null) return;
        var stage = CombatStageTable.Get().StageInfo[stageIndex];
        lblFirepower.text = FirepowerTexts.Need(FleetFirepower.NeededDamagePerSecond(stage));
        lblFirepower.color = FirepowerTexts.Colour(FleetFirepower.CanWin(fleetDamagePerSecond, stage));
    }

    /// <summary>Gold border for the highest unlocked stage, the plain one for the others.</summary>
    public void SetCurrent(bool isCurrent)
    {
        if (sprBorder != null) sprBorder.spriteName = isCurrent ? BORDER_CURRENT : BORDER_BASIC;
    }

    /// <summary>The planet keeps the sphere size of the others: a larger picture is drawn larger.</summary>
    private void SetPlanetPicture(UISprite sprite, string name)
    {
        sprite.spriteName = name;
        var size = World.Current.Sprites.GetSpriteSize(name);
        float factor = size.X > 0 ? size.X / PLANET_PICTURE : 1f;
        sprite.width = (int)MathF.Round(planetSize * factor);
        sprite.height = (int)MathF.Round(planetSize * (size.Y > 0 ? size.Y / PLANET_PICTURE : 1f));
    }

    private void ShowLockedLook(bool locked)
    {
        if (sprPlanet != null) sprPlanet.color = locked ? LockedTint : Color.white;
        if (lblPlantName != null) lblPlantName.alpha = locked ? 0.55f : 1f;
        if (locked)
        {
            if (lblCooldownTime != null) lblCooldownTime.text = "";
            ShowCooldown(0f);
        }
        SetPill();
    }

    private void ShowCooldown(float part)
    {
        if (sprCooldownFill != null)
        {
            sprCooldownFill.fillAmount = Math.Clamp(part, 0f, 1f);
            sprCooldownFill.gameObject.SetActive(part > 0f && isClear);
        }
        SetPill();
    }

    private void SetPill()
    {
        if (sprCooldownPill == null) return;
        sprCooldownPill.spriteName = !isClear ? PILL_LOCKED : isEnter ? PILL_READY : PILL_COOLING;
        sprCooldownPill.gameObject.SetActive(isClear);
    }
}
