/*
 * Registers the short effects by name, each with a recipe that mixes tones, bells and filtered
 * noise into a fresh mono Synth buffer. Make creates the buffer, runs the recipe and converts the
 * result. That conversion scales the loudest sample to a fixed peak, so amplitudes inside a recipe
 * only balance its layers against each other. Samples past the buffer's end are dropped, so the
 * length given to Make must cover the last note's start plus its duration.
 */
namespace MergeStation.Art;

/// <summary>The game's short sound effects, one synthesized recipe per effect name.</summary>
internal sealed class SoundFamily : IArtFamily
{
    public string Family => "sounds";

    /// <summary>
    /// Note 69 is 440 Hz and 12 steps double the frequency, so 81 is 880 Hz.
    /// </summary>
    private static float M(float note) => Synth.Midi(note);

    public void Register(ArtCatalogue c)
    {
        c.Sound("CreateCombatSound", _ => Make(0.4f, s =>
        {
            // Tone glides by equal ratios, so halfway from 280 to 880 it is near 496 Hz, not 580.
            s.Tone(0, 0.32f, 280, 880, Synth.Wave.Triangle, 0.6f, 0.01f, 0.15f);
            s.Bell(0.18f, 0.22f, M(91), 0.25f);
        }));
        c.Sound("CombineSound", _ => Make(0.6f, s =>
        {
            // A rising major chord, one note every 0.06 s; the last starts at 0.18 and ends at
            // 0.58, inside the 0.6 s buffer.
            float[] notes = [72, 76, 79, 84];
            for (int i = 0; i < notes.Length; i++) s.Bell(i * 0.06f, 0.4f, M(notes[i]), 0.45f, (i - 1.5f) * 0.2f);
            s.Tone(0, 0.25f, 200, 600, Synth.Wave.Sine, 0.3f, 0.005f, 0.2f);
        }));
        c.Sound("BaseButtonSound", _ => Make(0.08f, s => s.Tone(0, 0.07f, 1250, 950, Synth.Wave.Sine, 0.7f, 0.002f, 0.05f)));
        c.Sound("NoticeSound", _ => Make(0.45f, s =>
        {
            s.Bell(0, 0.3f, M(88), 0.5f);
            s.Bell(0.1f, 0.34f, M(95), 0.45f);
        }));
        c.Sound("WarningSound", _ => Make(0.38f, s =>
        {
            // This ends at 0.15 and the next starts at 0.17; the short gap keeps the two beeps
            // apart.
            s.Tone(0, 0.15f, 330, 320, Synth.Wave.Square, 0.4f, 0.005f, 0.05f);
            s.Tone(0.17f, 0.2f, 250, 235, Synth.Wave.Square, 0.4f, 0.005f, 0.08f);
        }));
        c.Sound("GetJewel", _ => Make(0.55f, s =>
        {
            // The same chord as CombineSound an octave higher, with quicker steps.
            float[] notes = [84, 88, 91, 96];
            for (int i = 0; i < notes.Length; i++) s.Bell(i * 0.05f, 0.35f, M(notes[i]), 0.35f, i % 2 == 0 ? -0.3f : 0.3f);
        }));
        c.Sound("UpgradeSuccessSound", _ => Make(0.8f, s =>
        {
            float[] notes = [67, 71, 74, 79, 83];
            // Equal start and end frequencies hold each note steady.
            for (int i = 0; i < notes.Length; i++) s.Tone(i * 0.07f, 0.3f, M(notes[i]), M(notes[i]), Synth.Wave.Triangle, 0.35f, 0.005f, 0.2f);
            s.Bell(0.35f, 0.45f, M(91), 0.3f);
        }));
        c.Sound("UpgradeFailSound", _ => Make(0.55f, s =>
        {
            // The second note enters at 0.18, before this one ends at 0.2, so the two run together
            // as they sink.
            s.Tone(0, 0.2f, M(64), M(63), Synth.Wave.Triangle, 0.45f, 0.005f, 0.1f);
            s.Tone(0.18f, 0.35f, M(60), M(55), Synth.Wave.Triangle, 0.45f, 0.005f, 0.25f);
        }));
        // A purchase the balance cannot pay: two short, low, buzzing "nope" blips, the second lower.
        c.Sound("RefusedSound", _ => Make(0.32f, s =>
        {
            // Each saw lies about an octave under its square, 98 below 196 Hz, which adds weight
            // to the blip.
            s.Tone(0, 0.09f, 196, 185, Synth.Wave.Square, 0.32f, 0.003f, 0.03f);
            s.Tone(0, 0.09f, 98, 92, Synth.Wave.Saw, 0.2f, 0.003f, 0.03f);
            s.Tone(0.13f, 0.13f, 165, 147, Synth.Wave.Square, 0.32f, 0.003f, 0.06f);
            s.Tone(0.13f, 0.13f, 82, 73, Synth.Wave.Saw, 0.2f, 0.003f, 0.06f);
        }));
        c.Sound("CombatFlySound", rng => Make(0.9f, s =>
        {
            // The rising cutoff brightens the noise while the long attack and release make it
            // swell and fade like something passing by.
            s.NoiseSweep(0, 0.85f, 400, 3500, 0.5f, rng, 0.2f, 0.4f);
            s.Tone(0, 0.85f, 90, 160, Synth.Wave.Saw, 0.18f, 0.15f, 0.4f);
        }));
        c.Sound("CombatInfoSound", _ => Make(0.3f, s =>
        {
            s.Tone(0, 0.09f, M(81), M(81), Synth.Wave.Sine, 0.45f, 0.003f, 0.05f);
            s.Tone(0.1f, 0.16f, M(88), M(88), Synth.Wave.Sine, 0.45f, 0.003f, 0.1f);
        }));
        c.Sound("PopupSound", _ => Make(0.28f, s =>
        {
            s.Tone(0, 0.22f, 400, 1200, Synth.Wave.Sine, 0.5f, 0.01f, 0.12f);
            s.Tone(0.05f, 0.2f, 800, 2000, Synth.Wave.Sine, 0.15f, 0.01f, 0.12f);
        }));
        c.Sound("BigCubeSound", _ => Make(0.7f, s =>
        {
            // Higher bells start later but end sooner, at 0.56 and 0.52 s, so the low one rings
            // last.
            s.Bell(0, 0.6f, M(60), 0.5f);
            s.Bell(0.06f, 0.5f, M(79), 0.3f);
            s.Bell(0.12f, 0.4f, M(91), 0.2f);
        }));
        // With a single bell the 0.55 cancels out in the scaling; mainly pitch separates this from
        // RedCubeSound, about 1175 against 880 Hz.
        c.Sound("GreenCubeSound", _ => Make(0.18f, s => s.Bell(0, 0.17f, M(86), 0.55f)));
        c.Sound("RedCubeSound", _ => Make(0.2f, s => s.Bell(0, 0.19f, M(81), 0.55f)));
        c.Sound("SceneChange", rng => Make(0.65f, s =>
        {
            s.NoiseSweep(0, 0.6f, 300, 6000, 0.4f, rng, 0.25f, 0.3f);
            s.Tone(0, 0.6f, 220, 660, Synth.Wave.Sine, 0.2f, 0.2f, 0.3f);
        }));
        // The three explosions grow longer and duller in turn: 0.55, 0.85 and 1.5 s, with noise
        // cutoffs starting at 3000, 1800 and 1200 Hz.
        c.Sound("ExplosionEnemy", rng => Make(0.55f, s =>
        {
            s.NoiseSweep(0, 0.5f, 3000, 200, 0.8f, rng, 0.003f, 0.45f);
            s.Tone(0, 0.25f, 140, 50, Synth.Wave.Sine, 0.5f, 0.003f, 0.2f);
        }));
        c.Sound("ExplosionPlayer", rng => Make(0.85f, s =>
        {
            s.NoiseSweep(0, 0.8f, 1800, 120, 0.9f, rng, 0.004f, 0.7f);
            s.Tone(0, 0.45f, 110, 35, Synth.Wave.Sine, 0.7f, 0.004f, 0.4f);
        }));
        c.Sound("ExplosionPlanet", rng => Make(1.5f, s =>
        {
            s.NoiseSweep(0, 1.45f, 1200, 60, 1f, rng, 0.01f, 1.2f);
            s.Tone(0, 1.0f, 70, 28, Synth.Wave.Sine, 0.8f, 0.01f, 0.9f);
            // A brighter burst over the rumble. It draws from the same rng after the first sweep,
            // so swapping the two calls changes the noise in both.
            s.NoiseSweep(0.1f, 0.5f, 5000, 800, 0.25f, rng, 0.005f, 0.4f);
        }));
        c.Sound("LaserShot", _ => Make(0.16f, s =>
        {
            s.Tone(0, 0.14f, 1600, 320, Synth.Wave.Square, 0.35f, 0.002f, 0.08f);
            s.Tone(0, 0.1f, 2400, 900, Synth.Wave.Sine, 0.2f, 0.002f, 0.06f);
        }));
    }

    private static ArtSound Make(float seconds, Action<Synth> play)
    {
        // The defaults give one channel and no wrapping, so ToSound also fades both ends over 3 ms
        // to avoid clicks. It must come after play, since it measures the finished mix.
        var synth = new Synth(seconds);
        play(synth);
        return synth.ToSound();
    }
}
