/// <summary>
/// Pairs keys with holes: a dropped key enters only a hole of equal value.
/// </summary>
public enum KeyShape { Oval = 0, Penta = 1, Triangle = 2, Star = 3 }
