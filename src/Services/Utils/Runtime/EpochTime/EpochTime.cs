namespace Nubosoft.Services.Utils;

public class EpochTime
{
    /// <summary>Whole seconds since 1970, universal time. From January 2038 on it stays at the largest integer.</summary>
    public static int GetTime() => (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
}
