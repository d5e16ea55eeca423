using MergeStation.Art;
using Microsoft.Xna.Framework.Audio;

namespace MergeStation.Desktop.Audio;

/// <summary>Opens the sound device once; without one the game runs on <see cref="SilentAudio"/> and says so in one log line.</summary>
public static class AudioStartup
{
    public static IAudio Open(Func<string, ArtSound?> clips, ILog log, Action<string>? released = null)
    {
        AlsaQuiet.Install();
        try
        {
            // A few silent samples make MonoGame open the OpenAL device now rather than mid-game.
            using var probe = new SoundEffect(new byte[64], 22050, AudioChannels.Mono);
            return new MonoGameAudio(clips, log.Warning, released);
        }
        catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException
                                       or InvalidOperationException or InstancePlayLimitException)
        {
            // MonoGame's message points at console output that the quiet ALSA handler keeps away.
            log.Warning($"no sound device could be opened ({e.GetType().Name}); the game runs silently");
            return new SilentAudio();
        }
    }
}
