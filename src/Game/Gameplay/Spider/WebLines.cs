/// <summary>The tags of the web's two kinds of line, and the geometry that the spider and the insects share.</summary>
public static class WebLines
{
    /// <summary>A thread of the frame, to which the spider pins her own.</summary>
    public const string FrameTag = "BaseWeb";

    /// <summary>A line to which insects stick.</summary>
    public const string CatchTag = "CatchWeb";

    const float NoLength = 0.00001f;

    public static Vector2 FindNearestPointOnLine(Vector2 origin, Vector2 end, Vector2 point)
    {
        var length = Vector2.Distance(origin, end);
        var heading = length > NoLength ? (end - origin) / length : Vector2.Zero;
        return origin + heading * Maths.Clamp(Vector2.Dot(point - origin, heading), 0, length);
    }

    /// <summary>Where a line is drawn nearest to its collider's closest point, that point being raised by so much first.</summary>
    public static Vector2 NearestDrawnPoint(this Collider line, Vector3 to, float raised = 0)
    {
        var drawn = line.Get<LineRenderer>();
        return FindNearestPointOnLine(End(0), End(1), line.ClosestPoint(to.XY()) + new Vector2(0, raised));

        Vector2 End(int index) => (drawn.IsLocal ? drawn.Transform.ToWorld(drawn.Points[index]) : drawn.Points[index]).XY();
    }
}
