namespace Mosswood.Kit;

public static class SampleText
{
    /// <summary>The text repeated to the length given: a text at a limit that reads like a real one.</summary>
    public static string Repeated(string text, int length) => string.Concat(Enumerable.Repeat(text, length / text.Length + 1))[..length];
}
