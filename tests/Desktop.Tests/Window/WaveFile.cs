namespace MergeStation.Desktop.Tests.Window;

/// <summary>
/// A WAV file as OpenAL Soft's wave writer leaves it (16-bit or float PCM), read as mono samples in -1..1.
/// A file whose data size was never filled in (the writer did not close) is read to its end.
/// </summary>
public sealed class WaveFile
{
    public int SampleRate { get; private init; }
    /// <summary>Byte offset of the first sample in the file.</summary>
    public long DataOffset { get; private init; }
    public int BytesPerFrame { get; private init; }
    public float[] Samples { get; private init; } = [];

    public static WaveFile Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 12 || System.Text.Encoding.ASCII.GetString(bytes, 0, 4) != "RIFF")
            throw new InvalidDataException($"{path} is not a WAV file");
        int format = 0, channels = 0, rate = 0, bits = 0;
        int at = 12;
        while (at + 8 <= bytes.Length)
        {
            string id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            long size = BitConverter.ToUInt32(bytes, at + 4);
            int body = at + 8;
            if (id == "fmt ")
            {
                format = BitConverter.ToUInt16(bytes, body);
                channels = BitConverter.ToUInt16(bytes, body + 2);
                rate = BitConverter.ToInt32(bytes, body + 4);
                bits = BitConverter.ToUInt16(bytes, body + 14);
                if (format == 0xFFFE) format = BitConverter.ToUInt16(bytes, body + 24); // extensible: sub-format GUID
            }
            else if (id == "data")
            {
                long end = size == 0 || body + size > bytes.Length ? bytes.Length : body + size;
                return Decode(bytes, body, (int)(end - body), format, channels, rate, bits);
            }
            at = body + (int)((size + 1) & ~1L);
        }
        throw new InvalidDataException($"{path} has no sample data");
    }

    private static WaveFile Decode(byte[] bytes, int offset, int length, int format, int channels, int rate, int bits)
    {
        if (channels < 1 || !(format == 1 && bits == 16 || format == 3 && bits == 32))
            throw new InvalidDataException($"unsupported WAV format {format}/{bits} bits/{channels} channels");
        int frameBytes = channels * bits / 8;
        var samples = new float[length / frameBytes];
        for (int f = 0; f < samples.Length; f++)
        {
            float sum = 0;
            for (int c = 0; c < channels; c++)
            {
                int p = offset + f * frameBytes + c * bits / 8;
                sum += bits == 16 ? BitConverter.ToInt16(bytes, p) / 32768f : BitConverter.ToSingle(bytes, p);
            }
            samples[f] = sum / channels;
        }
        return new WaveFile { SampleRate = rate, DataOffset = offset, BytesPerFrame = frameBytes, Samples = samples };
    }

    /// <summary>Index of the sample that was being written when the file was <paramref name="fileLength"/> bytes long.</summary>
    public int SampleAtFileLength(long fileLength) => (int)Math.Clamp((fileLength - DataOffset) / BytesPerFrame, 0, Samples.Length);

    /// <summary>Loudest root-mean-square level over 20 ms windows between two sample indices.</summary>
    public double PeakLevel(int from, int to)
    {
        int window = Math.Max(1, SampleRate / 50);
        from = Math.Clamp(from, 0, Samples.Length);
        to = Math.Clamp(to, from, Samples.Length);
        double peak = 0;
        for (int start = from; start + window <= to; start += window)
        {
            double sum = 0;
            for (int i = start; i < start + window; i++) sum += Samples[i] * Samples[i];
            peak = Math.Max(peak, Math.Sqrt(sum / window));
        }
        return peak;
    }

    /// <summary>
    /// How closely the recording between two sample indices contains a clip (normalised cross-correlation, 0..1,
    /// best over every alignment). Loudness does not matter, and music under the clip only lowers the figure a little.
    /// </summary>
    public double BestMatch(Art.ArtSound clip, int from, int to)
    {
        var template = Resampled(clip, SampleRate);
        double templateNorm = Math.Sqrt(template.Sum(x => (double)x * x));
        if (templateNorm == 0) return 0;
        from = Math.Clamp(from, 0, Samples.Length);
        to = Math.Clamp(to, from, Samples.Length - template.Length);
        double best = 0;
        for (int lag = from; lag < to; lag++)
        {
            double dot = 0, energy = 0;
            for (int i = 0; i < template.Length; i++)
            {
                float x = Samples[lag + i];
                dot += x * template[i];
                energy += x * x;
            }
            if (energy > 0) best = Math.Max(best, dot / (Math.Sqrt(energy) * templateNorm));
        }
        return best;
    }

    // The clip as mono samples at the recording's rate (linear interpolation).
    private static float[] Resampled(Art.ArtSound clip, int rate)
    {
        int frames = clip.Samples.Length / clip.Channels;
        var mono = new float[frames];
        for (int f = 0; f < frames; f++)
        {
            float sum = 0;
            for (int c = 0; c < clip.Channels; c++) sum += clip.Samples[f * clip.Channels + c];
            mono[f] = sum / clip.Channels / 32768f;
        }
        var result = new float[(int)((long)frames * rate / clip.SampleRate)];
        for (int i = 0; i < result.Length; i++)
        {
            double at = (double)i * clip.SampleRate / rate;
            int k = Math.Min((int)at, frames - 1);
            float t = (float)(at - k);
            result[i] = mono[k] * (1 - t) + mono[Math.Min(k + 1, frames - 1)] * t;
        }
        return result;
    }
}
