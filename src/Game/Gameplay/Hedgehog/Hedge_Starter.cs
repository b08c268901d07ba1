/// <summary>A marker without behaviour.</summary>
public sealed class Hedge_Starter : Behaviour;
