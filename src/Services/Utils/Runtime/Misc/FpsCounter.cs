using System.Collections;
using System.Globalization;

namespace Nubosoft.Services.Utils;

/// <summary>A developer's label of the frame rate, in the top-left corner.</summary>
public class FpsCounter : Behaviour
{
    const int FRAME_COUNT_TO_AVERAGE_FROM = 10;
    const float UPDATE_INTERVAL = 1;

    static FpsCounter? instance;

    readonly GuiStyle style = new();
    readonly Rect rect = new(10, 10, 200, 200);
    readonly Wait wait = Wait.Seconds(UPDATE_INTERVAL);

    /// <summary>The rates of the last frames, oldest first.</summary>
    readonly Queue<float> frameTimes = new(FRAME_COUNT_TO_AVERAGE_FROM);

    internal string fps { get; private set; } = "";

    /// <summary>Makes the one counter, which stays for the rest of the run.</summary>
    public static void Instantiate()
    {
        if (instance.Exists())
            return;
        instance = new SceneObject("FpsCounter").Add<FpsCounter>();
        instance.SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        (style.TextColor, style.FontSize) = (new(0, 0, 1), Screen.Height / 30);
        StartRoutine(RefreshLabel());
    }

    protected override void OnFrame()
    {
        if (frameTimes.Count == FRAME_COUNT_TO_AVERAGE_FROM)
            frameTimes.Dequeue();
        frameTimes.Enqueue(1 / Clock.UnscaledDelta);
    }

    protected override void OnGui() => ImmediateGui.Label(rect, fps, style);

    IEnumerator RefreshLabel()
    {
        while (true)
        {
            if (frameTimes.Count == FRAME_COUNT_TO_AVERAGE_FROM)
                fps = MathF.Round(frameTimes.Average()).ToString(CultureInfo.InvariantCulture);
            yield return wait;
        }
    }
}
