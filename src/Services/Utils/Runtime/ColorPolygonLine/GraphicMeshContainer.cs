namespace Nubosoft.Services.Utils;

/// <summary>The arrays of a mesh, kept between its rebuilds.</summary>
public class GraphicMeshContainer
{
    public Vector3[] Vectors = [], Normals = [];
    public int[] Triangles = [];
    public Color[] Colors = [];
    public Vector2[] Uvs = [];
    public Transform? Transform;
}
