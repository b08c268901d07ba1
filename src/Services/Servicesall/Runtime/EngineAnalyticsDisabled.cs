/// <summary>
/// Sets App.ReportsPerformance to false from a method marked to run at startup.
/// </summary>
public static class EngineAnalyticsDisabled
{
    [AtStartup]
    static void SwitchReportsOff() => App.ReportsPerformance = false;
}
