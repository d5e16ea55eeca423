/*
 * Checks the sound manager alone, without the game scenes, against an audio that records what it
 * is asked to play. Create builds a bare world with one SoundManager, and the tests move time by
 * stepping that world, since the throttles count frame time. A sound counts as let through when
 * its clip name appears in Played.
 */
namespace MergeStation.Tests.Shell;

public class SoundManagerTests
{
    private static (World world, SilentAudio audio, SoundManager sound) Create()
    {
        var world = new World();
        var audio = new SilentAudio();
        // The audio is set before the component is added, so the manager finds it from its first
        // step.
        world.Audio = audio;
        var sound = new GameObject(world, "Sound").AddComponent<SoundManager>();
        // A step of zero length runs a frame without adding any time to the throttles.
        world.Step(0f);
        return (world, audio, sound);
    }

    private static int Count(SilentAudio audio, string clip) => audio.Played.Count(c => c == clip);

    [Fact]
    public void ThreeEnemyExplosionsWithinThrottleGiveOneSound()
    {
        var (world, audio, sound) = Create();
        sound.PlayExplosionEnemy();
        world.Step(0.1f);
        sound.PlayExplosionEnemy();
        world.Step(0.1f);
        sound.PlayExplosionEnemy();
        // The calls fall at 0, 0.1 and 0.2 s, all inside the 0.3 s block that the first one
        // started.
        Assert.Equal(1, Count(audio, "ExplosionEnemy"));
    }

    [Theory]
    [InlineData("enemy", "ExplosionEnemy", 0.3f)]
    [InlineData("player", "ExplosionPlayer", 0.3f)]
    [InlineData("laser", "LaserShot", 0.1f)]
    public void ThrottleReopensAfterItsTimeAndKeepsTheRemainder(string kind, string clip, float threshold)
    {
        var (world, audio, sound) = Create();
        Action play = kind switch
        {
            "enemy" => sound.PlayExplosionEnemy,
            "player" => sound.PlayExplosionPlayer,
            _ => sound.PlayLaserShot,
        };
        play();
        // Frames of 0.7 x threshold: reopens after the 2nd frame with 0.4 x threshold carried over.
        var frame = threshold * 0.7f;
        world.Step(frame);
        play();
        Assert.Equal(1, Count(audio, clip));
        world.Step(frame);
        play();
        Assert.Equal(2, Count(audio, clip));
        // The carried remainder makes the next block end one frame sooner.
        world.Step(frame);
        // For the enemy sound, frames are 0.21 s: two make 0.42, leaving 0.12 after the 0.3 block,
        // and this third one brings it to 0.33. Restarting from zero would give only 0.21 and
        // block the call.
        play();
        Assert.Equal(3, Count(audio, clip));
    }

    [Fact]
    public void SoundOffMutesMusicAndEffectsAndOnRestoresThem()
    {
        var (_, audio, sound) = Create();
        sound.PlayBGM(SoundManager.BGM_SCENE.SPACESTATION);
        sound.ApplySoundSwitch(false);
        Assert.True(audio.MusicMuted);
        Assert.True(audio.EffectsMuted);
        // Switching off mutes but does not stop the music, so switching on needs no new PlayBGM.
        Assert.NotNull(audio.CurrentMusic);
        sound.ApplySoundSwitch(true);
        Assert.False(audio.MusicMuted);
        Assert.False(audio.EffectsMuted);
    }
}
