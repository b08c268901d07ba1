using Nubosoft.Services.Utils;

/// <summary>Marks the game's camera.</summary>
public sealed class GameCamera : InstanceBehaviour<GameCamera>;
