using System.Globalization;

namespace Nubosoft.Services.Utils;

/// <summary>A designer's tool for the polygon that its children form.</summary>
public class TransformPolygonRounderEx : AdvancedBehaviour
{
    /// <summary>Replaces the children by twice as many: the corners, and between them points of a smooth closed curve.</summary>
    public void Round()
    {
        var former = Misc.GetChildTransforms(Transform);
        var corners = Array.ConvertAll(former, static child => child.Position);
        foreach (var child in former)
            child.SceneObject.DestroyNow();
        for (var i = 0; i < corners.Length; i++)
        {
            AddCorner(2 * i, corners[i]);
            AddCorner(2 * i + 1, Hermite.Hermite3DLoop(corners, (i + corners.Length - 1) % corners.Length, 0.5f, 0.05f, 0.5f));
        }
    }

    void AddCorner(int number, Vector3 position) =>
        new SceneObject(number.ToString(CultureInfo.InvariantCulture), this).Transform.Position = position;
}
