using System.Collections;

namespace Nubosoft.Services.Utils;

/// <summary>Carries a clip on a resource template, for <see cref="OptiListAnimation"/> to load.</summary>
public class OptiListAnimationBrefab : Component
{
    public Clip? Clip;
}

/// <summary>An editor's note of a clip in the folder.</summary>
public class OptiListAnimationClip
{
    public string ClipName = "", ClipGUID = "";
    public Clip? Clip;
}

/// <summary>Cross-fades between clips that it loads by name from one resource folder.</summary>
public class OptiListAnimation : OptiAnimationBase
{
    const float FadeSeconds = 0.4f, LongestPose = 0.0001f;

    public string m_InitialAnimation = "";

    /// <summary>Under "Animations/".</summary>
    public string m_FolderName = "";

    public OptiListAnimationClip[] m_Animations = [];

    // Each play adds a copy of its own, so that a clip can fade into itself. The newest is the last.
    readonly List<ClipState> m_Clips = [];
    readonly Dictionary<string, Clip> m_Cache = [];

    public Clip? GetClip(string clipName) => m_Cache.GetValueOrDefault(clipName)
        ?? (Resources.Load<OptiListAnimationBrefab>($"Animations/{m_FolderName}/{clipName}")?.Clip is { } loaded
            ? m_Cache[clipName] = loaded
            : null);

    public void Play(string clipName)
    {
        if (GetClip(clipName) is not { } clip)
            return;
        var wasEnabled = m_Animation.Enabled;
        m_Animation.Enabled = true;
        if (!wasEnabled && m_Clips.Count > 0)
            RestartNewest();
        if (!SceneObject.IsActiveInScene)
            RemoveOldest(m_Clips.Count);

        var copy = clip with { };
        m_Clips.Add(m_Animation.AddClip(copy, clipName + copy.GetHashCode()));
        m_Animation.CrossFade(m_Clips[^1].Name, FadeSeconds);
        if (SceneObject.IsActiveInScene)
            StartRoutine(UpdateMethod());
    }

    /// <summary>Removes the copies as they fade out, and switches the player off if the one that is left is only a pose.</summary>
    public IEnumerator UpdateMethod()
    {
        while (true)
        {
            for (var i = m_Clips.Count - 2; i >= 0; i--)
                if (!m_Clips[i].Enabled)
                    Remove(i);
            if (m_Clips.Count <= 1)
                break;
            yield return null;
        }
        if (m_Clips is [{ Length: < LongestPose }])
        {
            m_Animation.Sample();
            m_Animation.Enabled = false;
        }
        StopRoutines(nameof(UpdateMethod));
    }

    protected override void OnCreated()
    {
        if (!string.IsNullOrEmpty(m_InitialAnimation))
            Play(m_InitialAnimation);
    }

    protected override void OnEnabled()
    {
        StopAllRoutines();
        if (m_Clips.Count == 0)
            return;
        RemoveOldest(m_Clips.Count - 1);
        m_Animation.Enabled = true;
        RestartNewest();
        StartRoutine(UpdateMethod());
    }

    protected override void OnDisabled()
    {
        if (m_Animation.Exists())
            m_Animation.Enabled = false;
    }

    void RestartNewest()
    {
        m_Animation.Stop();
        m_Animation.Play(m_Clips[^1].Name);
    }

    void RemoveOldest(int count)
    {
        for (var i = 0; i < count; i++)
            Remove(0);
    }

    void Remove(int index)
    {
        m_Animation.RemoveClip(m_Clips[index].Name);
        m_Clips.RemoveAt(index);
    }
}
