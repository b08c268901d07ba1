using System.Diagnostics.CodeAnalysis;

namespace Arbelo.Velvo;

/// <summary>Anything that can be placed on a timeline.</summary>
public interface TweenTimelineElement
{
    float duration { get; }

    /// <summary>A move of the play head. Both times count from the element's own start.</summary>
    /// <param name="previousTimePassed">Outside 0..duration when the move enters the element.</param>
    /// <param name="applyEffectsForRelativeTweens">False in rewinds and resets, which must not add a change again.</param>
    /// <param name="exitTween">The move carries on past the element.</param>
    /// <param name="isReset">The move is the pass that returns every element to its start or its end.</param>
    void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards, bool applyEffectsForRelativeTweens, bool exitTween,
        bool isReset);

    /// <summary>False for an element that has no state, such as a callback.</summary>
    bool asApplyStateAt([NotNullWhen(true)] out IApplyStateAt? applyStateAt);
}

public interface IApplyStateAt
{
    /// <summary>Takes on the state that belongs to a time, wherever the play head was before.</summary>
    void applyStateAt(float time);
}

/// <summary>An element with a play head of its own.</summary>
public interface ITweenTimeline : TweenTimelineElement, IApplyStateAt
{
    /// <summary>Setting it moves the play head, with the effects of relative tweens.</summary>
    float timePassed { get; set; }

    void setTimePassed(float timePassed, bool applyEffectsForRelativeTweens);
}
