namespace Mosswood.Benchmarks.Micro;

/// <summary>The benchmark, or every benchmark of the class, may allocate 0 bytes on its thread.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class)]
sealed class AllocatesNothingAttribute : Attribute;

/// <summary>The benchmark may take at most so many times as long as the baseline of its class.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class AtMostTimesBaselineAttribute(double ratio) : Attribute
{
    public double Ratio => ratio;
}
