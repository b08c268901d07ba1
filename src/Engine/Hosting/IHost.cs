namespace Mosswood.Engine;

/// <summary>What a world needs of the machine that it runs on.</summary>
public interface IHost
{
    /// <summary>Seconds since the start.</summary>
    double RealTime { get; }

    DateTime UtcNow { get; }

    int Seed { get; }

    /// <summary>Where the game may keep files between runs. It need not exist yet.</summary>
    string DataFolder { get; }

    /// <summary>Where the shipped text resources lie.</summary>
    string ResourceFolder { get; }

    /// <summary>The user's language as a code such as "lt" or "nb"; empty when unknown.</summary>
    string LanguageCode { get; }

    void WriteLog(LogEntry entry);

    /// <summary>Hands an address that the engine has checked to the operating system.</summary>
    void OpenAddress(Uri address);
}
