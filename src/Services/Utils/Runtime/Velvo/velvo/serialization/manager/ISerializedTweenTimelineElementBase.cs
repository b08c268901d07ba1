namespace Arbelo.Velvo;

/// <summary>What an authored timeline holds: a tweener or a callback.</summary>
public interface ISerializedTweenTimelineElementBase
{
    TweenTimelineElement toTimelineElement();

    float duration { get; }

    /// <summary>Does nothing where the duration is not the element's to choose.</summary>
    void trySetDuration(float duration);

    EngineObject? getTarget();

    bool isValid { get; }

    /// <summary>The colour in which an editor draws the element.</summary>
    Color editorColor { get; }
}

public interface ISerializedTweenTimelineElement : ISerializedTweenTimelineElementBase;

public interface ISerializedTweenTimelineCallback : ISerializedTweenTimelineElementBase;
