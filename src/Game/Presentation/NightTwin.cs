/// <summary>Keeps the dark copy of the wood in the very pose of the lit one, so that the light's edge can cross anything.</summary>
public sealed class NightTwin : Behaviour
{
    /// <summary>Matching objects of the two trees, parents first.</summary>
    public SceneObject[] m_Lit = [], m_Dark = [];

    protected override void OnLateFrame()
    {
        for (var i = 0; i < m_Lit.Length; i++)
        {
            var (lit, dark) = (m_Lit[i], m_Dark[i]);
            dark.SetActive(lit.IsActiveSelf);
            if (!lit.IsActiveInScene)
                continue;
            dark.Tint = lit.Tint;
            dark.Transform.LocalPosition = lit.Transform.LocalPosition;
            dark.Transform.LocalScale = lit.Transform.LocalScale;
            dark.Transform.Angle = lit.Transform.Angle;
        }
    }
}
