/*
 * Names the way a run goes, with Forward and Reverse matching the sign of the tweener's change per
 * second.
 */
namespace AnimationOrTween;

public enum Direction { Reverse = -1, Toggle = 0, Forward = 1 }
