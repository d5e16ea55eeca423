using System.Reflection;
using SkiaSharp;

namespace MergeStation.Art;

/// <summary>Every name the library can produce, with the recipe that produces it.</summary>
internal sealed class ArtCatalogue
{
    /// <summary>Separates a clip name from its frame index in frame sprite names ("efct_Combine#3").</summary>
    public const char FrameSeparator = '#';

    /// <summary>
    /// Version of the painters every family shares (Core: palette, paints, noise, text, the UI and ship painters).
    /// Raise it when a change there changes pictures; a family's own painting has its <see cref="IArtFamily.Version"/>.
    /// </summary>
    public const int SharedPaintersVersion = 1;

    private static readonly Lazy<ArtCatalogue> Default = new(BuildFromAssembly, LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly Dictionary<string, SpriteRecipe> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationRecipe> _animations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundRecipe> _sounds = new(StringComparer.Ordinal);
    private string _family = "misc";
    private int _version = 1;

    public static ArtCatalogue Shared => Default.Value;

    public IReadOnlyDictionary<string, SpriteRecipe> Sprites => _sprites;
    public IReadOnlyDictionary<string, AnimationRecipe> Animations => _animations;
    public IReadOnlyDictionary<string, SoundRecipe> Sounds => _sounds;

    public static ArtCatalogue Build(IEnumerable<IArtFamily> families)
    {
        var catalogue = new ArtCatalogue();
        foreach (var family in families)
        {
            catalogue._family = family.Family;
            catalogue._version = family.Version;
            family.Register(catalogue);
        }
        catalogue.AddClipAliases();
        return catalogue;
    }

    private static ArtCatalogue BuildFromAssembly()
    {
        var families = typeof(ArtCatalogue).Assembly.GetTypes()
            .Where(t => typeof(IArtFamily).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IArtFamily)Activator.CreateInstance(t, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, null, null)!);
        return Build(families);
    }

    /// <summary>Adds a picture of the given size painted by <paramref name="draw"/>.</summary>
    public void Sprite(string name, int width, int height, Action<SKCanvas, ArtRandom> draw, ArtSlice? slice = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Picture \"{name}\" needs a positive size.");
        if (!_sprites.TryAdd(name, new SpriteRecipe(name, _family, width, height, slice, draw, _version)))
            throw new InvalidOperationException($"Picture \"{name}\" is registered twice.");
    }

    /// <summary>
    /// Adds a clip of <paramref name="frames"/> pictures named clip + '#' + index. The painter gets
    /// the frame index and a generator seeded from the clip name, so every frame shares its layout.
    /// </summary>
    public void Animation(string clip, float fps, bool loop, int frames, int width, int height, Action<SKCanvas, ArtRandom, int> draw)
    {
        var names = new string[frames];
        for (int i = 0; i < frames; i++)
        {
            int frame = i;
            names[i] = clip + FrameSeparator + i;
            Sprite(names[i], width, height, (canvas, _) => draw(canvas, ArtRandom.For(clip), frame));
        }
        if (!_animations.TryAdd(clip, new AnimationRecipe(_family, new ArtAnimation(clip, fps, names, loop))))
            throw new InvalidOperationException($"Animation \"{clip}\" is registered twice.");
    }

    public void Sound(string name, Func<ArtRandom, ArtSound> make)
    {
        if (!_sounds.TryAdd(name, new SoundRecipe(name, _family, make, _version)))
            throw new InvalidOperationException($"Sound \"{name}\" is registered twice.");
    }

    /// <summary>The stamp of a picture's or sound's recipe (0 for an unknown name).</summary>
    public ulong StampOf(string name) =>
        _sprites.TryGetValue(name, out var sprite) ? sprite.Stamp
        : _sounds.TryGetValue(name, out var sound) ? sound.Stamp
        : 0;

    /// <summary>A clip's own name also serves as a picture (its first frame) unless a picture already has it.</summary>
    private void AddClipAliases()
    {
        foreach (var (clip, recipe) in _animations)
        {
            if (_sprites.ContainsKey(clip)) continue;
            var first = _sprites[recipe.Clip.Frames[0]];
            _sprites[clip] = first with { Name = clip };
        }
    }
}
