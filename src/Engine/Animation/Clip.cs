using System.Collections.Immutable;

namespace Mosswood.Engine;

/// <summary>
/// A stretch of animation. Every method returns a longer description and leaves this one as it is. Values are relative
/// to the rest pose, and tracks on the same part combine, so motions can be laid over one another.
/// </summary>
public sealed partial record Clip : IAsset
{
    Clip(float length, bool loops) =>
        (Length, Loops) = (length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length)), loops);

    /// <summary>The rest pose.</summary>
    public static Clip Still { get; } = Loop(1);

    /// <summary>What a <see cref="ClipPlayer"/> knows it by.</summary>
    public string Name { get; init; } = "";

    public float Length { get; }
    public bool Loops { get; }

    internal ImmutableArray<Track> Tracks { get; private init; } = [];

    // These two are kept in the order of their times.
    internal ImmutableArray<Change> Changes { get; private init; } = [];
    internal ImmutableArray<ClipEvent> Events { get; private init; } = [];

    /// <summary>Plays once, and then holds its last pose.</summary>
    public static Clip Once(float seconds) => new(seconds, loops: false);

    public static Clip Loop(float seconds) => new(seconds, loops: true);

    public bool Equals(Clip? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    /// <summary>Any function of the clip's time in seconds, such as a <see cref="Curve"/>'s.</summary>
    public Clip Key(PartName part, Channel channel, Func<float, float> valueAt) =>
        this with { Tracks = Tracks.Add(new(part.Name, channel, valueAt)) };

    /// <summary>Shows a part from a time on; if it stands in a switch, its alternatives are hidden.</summary>
    public Clip Show(PartName part, float at = 0) =>
        part.Rivals.Aggregate(this, (clip, rival) => clip.Hide(rival, at)).With(new(at, part.Name, IsActive: true));

    public Clip Hide(PartName part, float at = 0) => With(new(at, part.Name, IsActive: false));

    /// <summary>Gives the part's sprite renderer another sprite from a time on.</summary>
    public Clip Swap(PartName part, Sprite sprite, float at = 0) => With(new(at, part.Name, IsActive: true, sprite));

    /// <summary>Calls a component each time a moment is passed: one on the animator's object, else above it, else below.</summary>
    public Clip Event<T>(float at, Action<T> call) where T : class
    {
        ClipEvent added = new(Within(at), owner => call(
            owner.FindInParents<T>() ?? owner.FindInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"An animation of \"{owner.Path}\" calls a {typeof(T).Name}, and there is none.")));
        return this with { Events = Events.Insert(Events.Count(other => other.Time <= added.Time), added) };
    }

    /// <summary>The place in the clip after a time of playing.</summary>
    internal float TimeAfter(double played) =>
        (float)(Loops ? played - Math.Floor(played / Length) * Length : Math.Clamp(played, 0, Length));

    Clip With(Change change) => this with { Changes = Changes.Insert(Changes.Count(other => other.Time <= Within(change.Time)), change) };

    // Times that were added up may pass the end by a hair.
    float Within(float time) => time >= 0 && time <= Length + 1e-4f
        ? MathF.Min(time, Length)
        : throw new ArgumentOutOfRangeException(nameof(time), $"{time} s lies outside a clip of {Length} s.");

    internal readonly record struct Track(string Part, Channel Channel, Func<float, float> ValueAt);

    internal readonly record struct Change(float Time, string Part, bool IsActive, Sprite? Sprite = null);

    internal readonly record struct ClipEvent(float Time, Action<SceneObject> Call);
}
