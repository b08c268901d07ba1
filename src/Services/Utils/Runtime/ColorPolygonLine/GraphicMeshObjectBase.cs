/*
 * Carries the mesh of a derived shape through its life. OnCreated calls FullRebuild, which creates
 * the missing components, gathers the inputs and has BuildData build every part; after that, one
 * of the two frame callbacks calls Refresh. Derived classes override Refresh and BuildData, and
 * learn what has changed from RefreshInGame in a running game or from PrepareInEditor outside one.
 * The hash holders remember the settings last seen, so asking them also updates them.
 */
namespace Nubosoft.Services.Utils;

/// <summary>A shape that owns a mesh: built whole at creation, refreshed each frame, and freed at destruction.</summary>
public class GraphicMeshObjectBase : GraphicObjectBase
{
    public bool m_UseLateUpdate;
    public Material? m_Material;

    protected readonly GraphicMeshContainer m_Container = new();
    protected readonly HashDifs m_ColorDifs = new(), m_UvDifs = new(), m_MaterialDifs = new(), m_FromToDifs = new();
    protected MeshRenderer m_MeshRenderer = null!;
    protected MeshHolder m_MeshFilter = null!;
    protected Mesh m_Mesh = null!;

    /// <summary>In a running game it follows only what it is told to; in an editor, every setting.</summary>
    public virtual void Refresh() { }

    public void FullRebuild()
    {
        CreateMeshRendererIfNeeded();
        CreateMeshFilterIfNeeded();
        m_Mesh.Clear();
        // The inner call runs first and sizes m_Input; if the number has changed, its result makes
        // the outer call store every position.
        PrepareInputChangedPositions(PrepareInputCount());
        BuildData(doCount: true, doV: true, doUv: true, doColor: true, doTriangles: true, doMaterial: true);
        m_Container.Transform = Transform;
    }

    public void CreateMeshRendererIfNeeded()
    {
        // The material is assigned only when the renderer is fetched; a later change of m_Material
        // reaches it through SetMaterial.
        if (!m_MeshRenderer.Exists())
            (m_MeshRenderer = SceneObject.FindOrAdd<MeshRenderer>()).SharedMaterial = m_Material;
    }

    public void CreateMeshFilterIfNeeded()
    {
        if (m_Mesh.Exists() && m_MeshFilter.Exists())
            return;
        // A mesh that still exists is attached again with its contents, not replaced.
        if (!m_Mesh.Exists())
            m_Mesh = new();
        (m_MeshFilter = SceneObject.FindOrAdd<MeshHolder>()).Mesh = m_Mesh;
    }

    public Material? GetMaterial() => m_Material;

    public void SetMaterial(Material? m)
    {
        m_Material = m;
        if (m_MeshRenderer.Exists())
            m_MeshRenderer.SharedMaterial = m;
    }

    public GraphicMeshContainer GetMeshContainer() => m_Container;

    public void PassFullContainerToMesh()
    {
        m_Mesh.Vertices = m_Container.Vectors;
        // An empty array means that the shape has no such data, so the mesh is left as it is.
        if (m_Container.Uvs.Length > 0)
            m_Mesh.Uvs = m_Container.Uvs;
        if (m_Container.Colors.Length > 0)
            m_Mesh.Colors = m_Container.Colors;
        m_Mesh.Triangles = m_Container.Triangles;
    }

    public void DestroyMesh()
    {
        // The holder lets go first, so that it does not keep a destroyed mesh. Afterwards m_Mesh
        // is null until CreateMeshFilterIfNeeded makes another.
        Find<MeshHolder>()?.Mesh = null;
        m_Mesh.DestroyNow();
        m_Mesh = null!;
    }

    public void ForgetMaterial()
    {
        // The material is released but not destroyed, as it was assigned from outside and may
        // serve other objects.
        Find<MeshRenderer>()?.SharedMaterial = null;
        m_Material = null;
    }

    protected override void OnCreated() => FullRebuild();

    protected override void OnFrame()
    {
        if (!m_UseLateUpdate)
            Refresh();
    }

    protected override void OnLateFrame()
    {
        if (m_UseLateUpdate)
            Refresh();
    }

    protected override void OnDestroyed()
    {
        DestroyMesh();
        ForgetMaterial();
    }

    /// <summary>Rebuilds what the list of automatic rebuilds asks for, if it has changed.</summary>
    /// <param name="colors">The settings whose change re-colours it in a running game.</param>
    protected void RefreshInGame<TColors>(TColors colors, bool uvsFollowMoves) where TColors : struct
    {
        foreach (var type in m_AutoRebuilding)
        {
            // A type that is not listed neither reads positions nor updates the hash. The number
            // of inputs is not checked here, so adding or removing one in a running game takes a
            // FullRebuild.
            var moved = type == AutoRebuildType.InputVertexPositionsUpdate && PrepareInputChangedPositions(false);
            var recolored = type == AutoRebuildType.ColorUpdate && m_ColorDifs.PushGroup(colors);
            if (moved || recolored)
                BuildData(doCount: false, moved, moved && uvsFollowMoves, recolored, doTriangles: false, doMaterial: false);
        }
    }

    /// <summary>How every refresh in an editor begins.</summary>
    protected (bool countChanged, bool moved) PrepareInEditor()
    {
        CreateMeshFilterIfNeeded();
        CreateMeshRendererIfNeeded();
        var countChanged = PrepareInputCount();
        return (countChanged, PrepareInputChangedPositions(countChanged));
    }
}
