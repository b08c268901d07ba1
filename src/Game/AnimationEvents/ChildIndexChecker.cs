/// <summary>A marker without behaviour.</summary>
public sealed class ChildIndexChecker : Behaviour;
