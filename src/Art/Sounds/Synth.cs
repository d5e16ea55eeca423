namespace MergeStation.Art;

/// <summary>
/// A float mix buffer with simple instruments. Notes may be written past the end: with
/// <see cref="Wrap"/> they continue at the start, which is how music loops join seamlessly.
/// </summary>
internal sealed class Synth
{
    public const int Rate = 22050;

    public Synth(float seconds, int channels = 1, bool wrap = false)
    {
        Frames = (int)(seconds * Rate);
        Channels = channels;
        Wrap = wrap;
        Buffer = new float[Frames * channels];
    }

    public int Frames { get; }
    public int Channels { get; }
    public bool Wrap { get; }
    public float[] Buffer { get; }

    public enum Wave { Sine, Triangle, Square, Saw }

    public static float Midi(float note) => 440f * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Adds one sample at frame <paramref name="frame"/>, panned from -1 (left) to 1 (right).</summary>
    public void Add(int frame, float value, float pan = 0)
    {
        if (Wrap) frame = ((frame % Frames) + Frames) % Frames;
        else if (frame < 0 || frame >= Frames) return;
        if (Channels == 1) Buffer[frame] += value;
        else
        {
            Buffer[frame * 2] += value * Math.Min(1, 1 - pan);
            Buffer[frame * 2 + 1] += value * Math.Min(1, 1 + pan);
        }
    }

    /// <summary>
    /// A tone gliding from <paramref name="from"/> to <paramref name="to"/> Hz, with an attack and an
    /// exponential-ish release so it starts and ends at zero.
    /// </summary>
    public void Tone(float start, float duration, float from, float to, Wave wave, float amp,
        float attack = 0.005f, float release = 0.05f, float pan = 0, float vibrato = 0, float detune = 0)
    {
        int first = (int)(start * Rate), count = (int)(duration * Rate);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Rate, k = i / (float)count;
            float freq = from * MathF.Pow(to / from, k) * (1 + detune) * (1 + vibrato * MathF.Sin(t * MathF.Tau * 5.5f));
            phase += freq / Rate;
            float p = (float)(phase - Math.Floor(phase));
            float v = wave switch
            {
                Wave.Sine => MathF.Sin(p * MathF.Tau),
                Wave.Triangle => 4 * MathF.Abs(p - 0.5f) - 1,
                // Soft square and saw: a few harmonics only, so they stay warm and free of aliasing.
                Wave.Square => MathF.Sin(p * MathF.Tau) + MathF.Sin(3 * p * MathF.Tau) / 3 + MathF.Sin(5 * p * MathF.Tau) / 5,
                _ => MathF.Sin(p * MathF.Tau) + MathF.Sin(2 * p * MathF.Tau) / 2 + MathF.Sin(3 * p * MathF.Tau) / 3 + MathF.Sin(4 * p * MathF.Tau) / 4 + MathF.Sin(5 * p * MathF.Tau) / 5,
            };
            Add(first + i, v * amp * Envelope(t, duration, attack, release), pan);
        }
    }

    public static float Envelope(float t, float duration, float attack, float release)
    {
        float a = attack <= 0 ? 1 : Math.Min(1, t / attack);
        float left = duration - t;
        float r = release <= 0 ? 1 : Math.Clamp(left / release, 0, 1);
        return a * r * r;
    }

    /// <summary>A bell: a sine with two inharmonic partials, decaying.</summary>
    public void Bell(float start, float duration, float freq, float amp, float pan = 0)
    {
        Tone(start, duration, freq, freq, Wave.Sine, amp, 0.002f, duration * 0.9f, pan);
        Tone(start, duration * 0.6f, freq * 2.76f, freq * 2.76f, Wave.Sine, amp * 0.3f, 0.002f, duration * 0.55f, pan);
        Tone(start, duration * 0.3f, freq * 5.4f, freq * 5.4f, Wave.Sine, amp * 0.12f, 0.002f, duration * 0.28f, pan);
    }

    /// <summary>Noise through a sweeping one-pole low-pass: whooshes, rumbles and explosions.</summary>
    public void NoiseSweep(float start, float duration, float cutoffFrom, float cutoffTo, float amp, ArtRandom rng, float attack = 0.01f, float release = 0.2f, float pan = 0)
    {
        int first = (int)(start * Rate), count = (int)(duration * Rate);
        float low = 0, low2 = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Rate, k = i / (float)count;
            float cutoff = cutoffFrom * MathF.Pow(cutoffTo / cutoffFrom, k);
            float alpha = 1 - MathF.Exp(-MathF.Tau * cutoff / Rate);
            low += alpha * (rng.Next() * 2 - 1 - low);
            low2 += alpha * (low - low2);
            Add(first + i, low2 * amp * 3 * Envelope(t, duration, attack, release), pan);
        }
    }

    /// <summary>Feedback echo; on a wrapped buffer it runs several laps so the tail crosses the loop point.</summary>
    public void Echo(float delaySeconds, float feedback, float mix)
    {
        int delay = (int)(delaySeconds * Rate) * Channels;
        var wet = new float[Buffer.Length];
        int laps = Wrap ? 4 : 1;
        for (int lap = 0; lap < laps; lap++)
            for (int i = 0; i < Buffer.Length; i++)
            {
                int j = i - delay;
                float back = j >= 0 ? wet[j] : Wrap ? wet[j + Buffer.Length] : 0;
                wet[i] = Buffer[i] + back * feedback;
            }
        for (int i = 0; i < Buffer.Length; i++) Buffer[i] += (wet[i] - Buffer[i]) * mix;
    }

    /// <summary>Normalizes to a comfortable peak and converts to 16-bit; one-shots get 3 ms fades at both ends.</summary>
    public ArtSound ToSound(float peak = 0.8f)
    {
        float max = Buffer.Max(MathF.Abs);
        float gain = max > 0 ? peak / max : 0;
        var samples = new short[Buffer.Length];
        int fade = Wrap ? 0 : (int)(0.003f * Rate);
        for (int f = 0; f < Frames; f++)
        {
            float edge = fade == 0 ? 1 : Math.Min(1, Math.Min(f, Frames - 1 - f) / (float)fade);
            for (int c = 0; c < Channels; c++)
            {
                int i = f * Channels + c;
                samples[i] = (short)Math.Clamp(MathF.Round(Buffer[i] * gain * edge * 32767), -32767, 32767);
            }
        }
        return new ArtSound(Rate, Channels, samples, Wrap);
    }
}
