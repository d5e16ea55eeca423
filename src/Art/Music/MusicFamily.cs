/*
 * Builds three background tracks from chord tables and hands each to the catalogue as a named
 * sound. Each track method creates a composer with its tempo and bar count, walks the bars taking
 * chord bar % 4, layers notes onto the composer's shared buffer, then applies the echo and
 * converts the result. The composer gets the same random source the method draws from, so adding,
 * removing or reordering a draw changes the later notes of that track.
 */
namespace MergeStation.Art;

/// <summary>
/// Three seamless music loops: "bgm_station" (calm, 40 s), "bgm_battle" (driving, 33.75 s)
/// and "bgm_explore" (floating, 38.4 s), indexed by the game as station, battle, exploration.
/// </summary>
internal sealed class MusicFamily : IArtFamily
{
    public string Family => "music";

    public void Register(ArtCatalogue catalogue)
    {
        catalogue.Sound("bgm_station", Station);
        catalogue.Sound("bgm_battle", Battle);
        catalogue.Sound("bgm_explore", Explore);
    }

    // Chords as MIDI notes; each progression repeats over the loop.
    private static readonly int[][] StationChords = [[57, 60, 64, 67], [53, 57, 60, 64], [48, 55, 60, 64], [55, 59, 62, 67]];
    private static readonly int[][] BattleChords = [[50, 57, 62, 65], [46, 53, 58, 62], [48, 55, 60, 63], [45, 52, 57, 61]];
    private static readonly int[][] ExploreChords = [[52, 59, 64, 66], [48, 55, 62, 64], [50, 57, 62, 69], [47, 54, 59, 66]];

    private static ArtSound Station(ArtRandom rng)
    {
        // Tempo and bar count fix the length: 60 / 96 gives a 0.625 s beat, four beats a 2.5 s
        // bar, and 16 bars 40 s.
        var m = new MusicComposer(96, 16, rng);
        for (int bar = 0; bar < m.Bars; bar++)
        {
            var chord = StationChords[bar % 4];
            float t = m.BarStart(bar);
            // At 4.6 beats in a 4-beat bar, the pad overlaps the next chord by 0.6 beat; in the
            // last bar that tail wraps to the loop's start.
            m.Pad(t, m.Beat * 4.6f, chord, 0.12f);
            m.Bass(t, m.Beat * 2, chord[0] - 12, 0.22f);
            m.Bass(t + m.Beat * 2.5f, m.Beat * 1.4f, chord[0] - 12, 0.16f);
            for (int step = 0; step < 8; step++)
                if (bar >= 2 && (step % 2 == 0 || rng.Chance(0.4f)))
                    m.Pluck(t + step * m.Beat / 2, chord[step % chord.Length] + 12, 0.12f, step % 2 == 0 ? -0.4f : 0.4f);
            if (bar % 2 == 1) m.Bell(t + m.Beat * 3, m.Pick(chord) + 24, 0.08f, 0.2f);
        }
        // The echo comes after the bar loop so that it has the finished mix to work on.
        m.Synth.Echo(m.Beat * 0.75f, 0.35f, 0.35f);
        return m.Synth.ToSound(0.7f);
    }

    private static ArtSound Battle(ArtRandom rng)
    {
        var m = new MusicComposer(128, 18, rng);
        for (int bar = 0; bar < m.Bars; bar++)
        {
            var chord = BattleChords[bar % 4];
            float t = m.BarStart(bar);
            m.Pad(t, m.Beat * 4.3f, chord, 0.08f);
            for (int step = 0; step < 8; step++)
            {
                float s = t + step * m.Beat / 2;
                // The last eighth note rises seven semitones, a fifth, to lead into the next bar:
                // root 50 gives 38, then 45.
                m.Bass(s, m.Beat * 0.45f, chord[0] - 12 + (step == 7 ? 7 : 0), 0.2f);
                m.Hat(s + m.Beat / 4, 0.05f, step % 2 == 0 ? 0.3f : -0.3f);
                if (step % 2 == 0) m.Kick(s, step == 4 && bar % 2 == 1 ? 0.35f : 0.5f);
                if (step is 2 or 6) m.Snare(s, 0.22f);
            }
            // Sixteenth notes from the third bar on. Stepping the index by 3 runs a four-note
            // chord as 0, 3, 2, 1, and each fourth note sounds only half the time.
            for (int step = 0; step < 16; step++)
                if (bar >= 2 && (step % 4 != 3 || rng.Chance(0.5f)))
                    m.Pluck(t + step * m.Beat / 4, chord[(step * 3) % chord.Length] + 12, 0.08f, (step % 4 - 1.5f) * 0.3f, 0.16f);
        }
        m.Synth.Echo(m.Beat * 0.5f, 0.25f, 0.2f);
        return m.Synth.ToSound(0.75f);
    }

    private static ArtSound Explore(ArtRandom rng)
    {
        var m = new MusicComposer(100, 16, rng);
        for (int bar = 0; bar < m.Bars; bar++)
        {
            var chord = ExploreChords[bar % 4];
            float t = m.BarStart(bar);
            m.Pad(t, m.Beat * 5f, chord, 0.12f);
            m.Bass(t, m.Beat * 3.5f, chord[0] - 12, 0.14f);
            // Each beat has a 70% chance of a bell, which may slip half a beat late or jump an
            // octave.
            for (int step = 0; step < 4; step++)
                if (rng.Chance(0.7f))
                    m.Bell(t + step * m.Beat + (rng.Chance(0.3f) ? m.Beat / 2 : 0), m.Pick(chord) + 12 + (rng.Chance(0.3f) ? 12 : 0), 0.09f, rng.Range(-0.6f, 0.6f));
            if (bar >= 4) for (int step = 0; step < 8; step++) m.Hat(t + step * m.Beat / 2, 0.02f, step % 2 == 0 ? -0.5f : 0.5f);
        }
        m.Synth.Echo(m.Beat * 0.75f, 0.45f, 0.45f);
        return m.Synth.ToSound(0.7f);
    }
}
