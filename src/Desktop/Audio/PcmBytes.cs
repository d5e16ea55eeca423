/*
 * Splits samples by casting and shifting, so the result does not depend on the machine's byte
 * order.
 */
namespace MergeStation.Desktop.Audio;

/// <summary>16-bit samples as the little-endian bytes SoundEffect reads.</summary>
public static class PcmBytes
{
    public static byte[] From(short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            // Low byte first: 0x1234 becomes 0x34, 0x12.
            bytes[2 * i] = (byte)samples[i];
            bytes[2 * i + 1] = (byte)(samples[i] >> 8);
        }
        return bytes;
    }
}
