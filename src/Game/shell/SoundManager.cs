namespace MergeStation;

/// <summary>
/// Plays the music and every sound effect through the music source and the effect source,
/// and mutes both while the player has sound switched off.
/// </summary>
public sealed partial class SoundManager : ComponentSingleton<SoundManager>
{
    public enum BGM_SCENE { SPACESTATION = 0, BATTLE = 1, EXPLORE = 2 }

    private const float EXPLOSION_DELAY = 0.3f;
    private const float LASER_DELAY = 0.1f;

    /// <summary>Music clips by <see cref="BGM_SCENE"/>.</summary>
    public string[] SceneBGMSound = { "bgm_station", "bgm_battle", "bgm_explore" };

    public string CreateCombatSound = "CreateCombatSound";
    public string CombineSound = "CombineSound";
    public string BaseButtonSound = "BaseButtonSound";
    public string NoticeSound = "NoticeSound";
    public string WarningSound = "WarningSound";
    public string GetJewel = "GetJewel";
    public string UpgradeSuccessSound = "UpgradeSuccessSound";
    public string UpgradeFailSound = "UpgradeFailSound";
    public string RefusedSound = "RefusedSound";
    public string CombatFlySound = "CombatFlySound";
    public string CombatInfoSound = "CombatInfoSound";
    public string PopupSound = "PopupSound";
    public string BigCubeSound = "BigCubeSound";
    public string GreenCubeSound = "GreenCubeSound";
    public string RedCubeSound = "RedCubeSound";
    public string SceneChange = "SceneChange";
    public string ExplosionEnemy = "ExplosionEnemy";
    public string ExplosionPlayer = "ExplosionPlayer";
    public string ExplosionPlanet = "ExplosionPlanet";
    public string LaserShot = "LaserShot";

    public bool bExplosionPlayer;
    public bool bExplosionEnemy;
    public bool bLaserShot;
    public float fExplosionPlayerDelay;
    public float fExplosionEnemyDelay;
    public float fLaserShot;

    private static IAudio Audio => World.Current.Audio;

    /// <summary>When the sound object is created: both sources muted while the player has sound off.</summary>
    protected override void Init()
    {
        if (UserData._inst is { } user) ApplySoundSwitch(user.userBasicData.soundOn);
        ApplyVolumes();
    }

    /// <summary>The music and effect volumes the player set (the sound switch mutes both on top of them).</summary>
    public static void ApplyVolumes()
    {
        Audio.MusicVolume = DesktopSettings.Loudness(DesktopSettings.MusicVolume);
        Audio.EffectVolume = DesktopSettings.Loudness(DesktopSettings.EffectVolume);
    }

    /// <summary>Applies the player's sound switch to both sources (muted while it is off).</summary>
    public void ApplySoundSwitch(bool soundOn)
    {
        if (soundOn) SoundOn();
        else SoundOff();
    }

    public void PlayBGM(BGM_SCENE bgmType)
    {
        var index = (int)bgmType;
        if (index < 0 || index >= SceneBGMSound.Length) return;
        Audio.PlayMusic(SceneBGMSound[index]);
    }

    public void SoundOn()
    {
        Audio.MusicMuted = false;
        Audio.EffectsMuted = false;
    }

    public void SoundOff()
    {
        Audio.MusicMuted = true;
        Audio.EffectsMuted = true;
    }

    private static void Play(string clip, float volume = 1f) => Audio.PlayEffect(clip, volume);

    public void PlayOkButton() => Play(BaseButtonSound);
    public void PlayCancelButton() => Play(BaseButtonSound);
    public void PlayPopup() => Play(PopupSound);
    public void PlayCombatInfo() => Play(CombatInfoSound);
    public void PlayNotice() => Play(NoticeSound);
    public void PlayWarning() => Play(WarningSound);
    public void PlayCreateCombat() => Play(CreateCombatSound);
    public void PlayCombine() => Play(CombineSound);
    public void PlayGetJewel() => Play(GetJewel);
    public void PlayUpgradeSuccess() => Play(UpgradeSuccessSound);
    public void PlayUpgradeFail() => Play(UpgradeFailSound);
    public void PlayRefused() => Play(RefusedSound);
    public void PlayCombatFly() => Play(CombatFlySound);
    public void PlayGreenCube() => Play(GreenCubeSound);
    public void PlayBigCube() => Play(BigCubeSound);
    public void PlayRedCube() => Play(RedCubeSound);
    public void PlaySceneChange() => Play(SceneChange);
    public void PlayExplosionPlanet() => Play(ExplosionPlanet);

    public void PlayExplosionEnemy()
    {
        if (TryOpen(ref bExplosionEnemy)) Play(ExplosionEnemy, 0.3f);
    }

    public void PlayExplosionPlayer()
    {
        if (TryOpen(ref bExplosionPlayer)) Play(ExplosionPlayer);
    }

    public void PlayLaserShot()
    {
        if (TryOpen(ref bLaserShot)) Play(LaserShot, 0.15f);
    }

    protected internal override void Update()
    {
        var dt = World.Current.Clock.deltaTime;
        Advance(ref bExplosionPlayer, ref fExplosionPlayerDelay, EXPLOSION_DELAY, dt);
        Advance(ref bExplosionEnemy, ref fExplosionEnemyDelay, EXPLOSION_DELAY, dt);
        Advance(ref bLaserShot, ref fLaserShot, LASER_DELAY, dt);
    }

    /// <summary>A throttled request passes when its flag is clear, and then blocks the next ones.</summary>
    private static bool TryOpen(ref bool blocked)
    {
        if (blocked) return false;
        blocked = true;
        return true;
    }

    /// <summary>While blocked, frame time accumulates; reaching the threshold reopens and keeps the remainder.</summary>
    private static void Advance(ref bool blocked, ref float accumulated, float threshold, float dt)
    {
        if (!blocked) return;
        accumulated += dt;
        if (accumulated >= threshold)
        {
            blocked = false;
            accumulated -= threshold;
        }
    }
}
