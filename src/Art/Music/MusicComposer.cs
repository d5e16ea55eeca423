namespace MergeStation.Art;

/// <summary>
/// Writes looping tracks bar by bar on a wrapped stereo buffer: pads, bass, arpeggios and drums.
/// Every note that rings past the loop's end continues at its start, so the loop joins seamlessly.
/// </summary>
internal sealed class MusicComposer
{
    private readonly ArtRandom _rng;

    public MusicComposer(float bpm, int bars, ArtRandom rng)
    {
        Beat = 60f / bpm;
        Bars = bars;
        _rng = rng;
        Synth = new Synth(Beat * 4 * bars, channels: 2, wrap: true);
    }

    public Synth Synth { get; }
    public float Beat { get; }
    public int Bars { get; }

    public float BarStart(int bar) => bar * Beat * 4;

    /// <summary>A slow, detuned chord spread across the stereo field.</summary>
    public void Pad(float start, float duration, int[] chord, float amp)
    {
        for (int i = 0; i < chord.Length; i++)
        {
            float f = Synth.Midi(chord[i]);
            float pan = (i - (chord.Length - 1) / 2f) * 0.5f;
            Synth.Tone(start, duration, f, f, Synth.Wave.Saw, amp * 0.5f, duration * 0.35f, duration * 0.45f, pan, detune: 0.003f);
            Synth.Tone(start, duration, f, f, Synth.Wave.Triangle, amp * 0.6f, duration * 0.3f, duration * 0.45f, -pan, detune: -0.004f);
        }
    }

    public void Bass(float start, float duration, int note, float amp) =>
        Synth.Tone(start, duration, Synth.Midi(note), Synth.Midi(note), Synth.Wave.Square, amp, 0.01f, duration * 0.5f);

    public void Pluck(float start, int note, float amp, float pan, float length = 0.35f) =>
        Synth.Tone(start, length, Synth.Midi(note), Synth.Midi(note), Synth.Wave.Triangle, amp, 0.003f, length * 0.95f, pan);

    public void Bell(float start, int note, float amp, float pan) => Synth.Bell(start, 1.2f, Synth.Midi(note), amp, pan);

    public void Kick(float start, float amp) => Synth.Tone(start, 0.3f, 120, 40, Synth.Wave.Sine, amp, 0.002f, 0.25f);

    public void Snare(float start, float amp)
    {
        Synth.NoiseSweep(start, 0.18f, 6000, 1500, amp, _rng, 0.002f, 0.16f);
        Synth.Tone(start, 0.1f, 220, 160, Synth.Wave.Sine, amp * 0.4f, 0.002f, 0.08f);
    }

    public void Hat(float start, float amp, float pan = 0.3f) => Synth.NoiseSweep(start, 0.05f, 9000, 7000, amp, _rng, 0.001f, 0.045f, pan);

    public int Pick(int[] choices) => choices[_rng.Int(0, choices.Length)];
}
