/*
 * Defines how ad revenue is reported, with an implementation that accepts each report and discards
 * it.
 */
namespace Nubosoft.Services.Bindings;

public interface IAttributionReporter
{
    void ReportAdRevenue(string adPlatform, string currency, double revenue);
}

public sealed class AttributionReporterNoOp : IAttributionReporter
{
    public void ReportAdRevenue(string adPlatform, string currency, double revenue) { }
}
