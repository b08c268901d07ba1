/*
 * Defines the sink for analytics events together with the values passed to it. Callers reach the
 * current sink through Analytics.instance, which starts as one that drops everything.
 * AnalyticsZoneReporter reads that field at each zone change, so a sink assigned later receives
 * the changes that follow.
 */
using static System.FormattableString;

namespace Nubosoft.Services.Bindings;

public interface IAnalytics
{
    void LogEvent(string evt);
    void LogEvent(string evt, Analytics.IParameter[] parameters);

    /// <summary>The user entered (true) or left a place.</summary>
    void LogEventTimeSpent(string place, bool isActive);

    void LogAdImpressionEvent(Analytics.AdImpression adImpression);
}

/// <summary>Where analytics events go: nowhere, unless another sink is assigned.</summary>
public static class Analytics
{
    public const string ANALYTICS_CODE_CHARACTER = "character", ANALYTICS_CODE_ITEM = "item";
    public const string ANALYTICS_CODE_SNAPPER = "snapper", ANALYTICS_CODE_HOLDER = "holder";
    public const string ANALYTICS_EVENT_DRAG = "drag", ANALYTICS_EVENT_SNAPPED = "snap";
    public const string ANALYTICS_EVENT_CLICK = "click", ANALYTICS_EVENT_HANDHELD = "handheld";

    /// <summary>
    /// Starts with a working object, so callers can log before any real sink is assigned.
    /// </summary>
    public static IAnalytics instance = new AnalyticsNoOp();

    /// <summary>
    /// Has no members, so a sink must match on the concrete records below to read a name and value.
    /// </summary>
    public interface IParameter;

    public static class Parameter
    {
        /// <summary>
        /// The value's type picks the record: an int widens to long rather than double, while a
        /// float becomes a double.
        /// </summary>
        public static IParameter Create(string name, string value) => new ParameterStr(name, value);
        public static IParameter Create(string name, long value) => new ParameterLong(name, value);
        public static IParameter Create(string name, double value) => new ParameterDouble(name, value);

        public sealed record ParameterStr(string parameterName, string parameterValue) : IParameter
        {
            public override string ToString() => $"[{parameterName} -> {parameterValue}]";
        }

        public sealed record ParameterLong(string parameterName, long parameterValue) : IParameter
        {
            public override string ToString() => Invariant($"[{parameterName} -> {parameterValue}]");
        }

        public sealed record ParameterDouble(string parameterName, double parameterValue) : IParameter
        {
            /// <summary>
            /// The invariant culture gives a decimal point on every device, and F gives two
            /// decimals without group separators: 1234.5 becomes 1234.50.
            /// </summary>
            public override string ToString() => Invariant($"[{parameterName} -> {parameterValue:F}]");
        }
    }

    public sealed record AdImpression(
        string adPlatform, string adSource, string adFormat, string adUnitName, string currency, double value)
    {
        /// <summary>
        /// Only the part holding the number needs the invariant culture; the first part is made of
        /// strings alone. A value of 0.5 reads "value=0.5" even where the device writes a decimal
        /// comma.
        /// </summary>
        public override string ToString() =>
            $"[adPlatform={adPlatform}, adSource={adSource}, adFormat={adFormat}, adUnitName={adUnitName}, "
            + Invariant($"currency={currency}, value={value}]");
    }

    public sealed class AnalyticsNoOp : IAnalytics
    {
        public void LogEvent(string evt) { }
        public void LogEvent(string evt, IParameter[] parameters) { }
        public void LogEventTimeSpent(string place, bool isActive) { }
        public void LogAdImpressionEvent(AdImpression adImpression) { }
    }
}
