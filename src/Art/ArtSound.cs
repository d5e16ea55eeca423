namespace MergeStation.Art;

/// <summary>Synthesized 16-bit PCM; stereo samples are interleaved left, right.</summary>
public sealed record ArtSound(int SampleRate, int Channels, short[] Samples, bool Loop);
