using MergeStation.Art;
using Microsoft.Xna.Framework.Audio;

namespace MergeStation.Desktop.Audio;

/// <summary>Opens the sound device once; without one the game runs on <see cref="SilentAudio"/> and says so in one log line.</summary>
public static class AudioStartup
{
    public static IAudio Open(Func<string, ArtSound?> clips, ILog log)
    {
        try
        {
            // A few silent samples make MonoGame open the OpenAL device now rather than mid-game.
            using var probe = new SoundEffect(new byte[64], 22050, AudioChannels.Mono);
            return new MonoGameAudio(clips, log.Warning);
        }
        catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException
                                       or InvalidOperationException or InstancePlayLimitException)
        {
            log.Warning($"no audio device ({e.GetBaseException().Message.Trim()}); the game runs silently");
            return new SilentAudio();
        }
    }
}
