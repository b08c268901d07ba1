namespace Mosswood.Engine;

/// <summary>What a world holds. Taken at the same place in two rounds of play, it shows what leaks.</summary>
public readonly record struct Census(int Objects, int Behaviours, int Routines, int Sounds, int Textures);
