/// <summary>A product of the garden. Let go anywhere but where it is wanted, it falls to the ground.</summary>
public class PlantPickable : DragableObject
{
    const int HeldOrder = 10;
    const float LowestRest = -3, HighestRest = -2.5f, GroundDepth = -5, DepthPerId = -0.02f;

    /// <summary>How far it lands from the view's edge and from other products, so that it can be seen and picked again.</summary>
    const float EdgeMargin = 1, Clearance = 0.75f;

    /// <summary>Degrees: on the ground, and while held.</summary>
    public float m_DropAngle, m_PickAngle;

    /// <summary>Its look on the plant, and its look once picked.</summary>
    public SceneObject m_ObjToDisable = null!, m_ObjToEnable = null!;

    bool picked;
    int childId;
    SpriteRenderer[] m_Sprites = [];

    /// <summary>Gives it a depth of its own on the ground.</summary>
    public void SetChildId(int id) => childId = id;

    public override void Pick()
    {
        Transform.Angle = m_PickAngle;
        LevelSounds.PlaySound(GameSounds.Ezys.PickUp, Transform);
        if (!picked)
        {
            m_ObjToEnable.SetActive(true);
            m_ObjToDisable.SetActive(false);
            picked = true;
        }
        if (m_Sprites.Length == 0)
            CollectSprites();
        SetInFront(true);
        base.Pick();
    }

    public override void Drop()
    {
        m_IsPicked = false;
        if (m_Locked)
            return;
        LetGo();
        SetInFront(false);

        var rest = LandingPlace().WithZ(GroundDepth + childId * DepthPerId);
        TweenPosition.Begin(SceneObject, DropTime, rest, Transform.Position, () => SetLocked(false), UITweener.Method.EaseIn);
        TweenRotation.Begin(SceneObject, DropTime, new Vector3(0, 0, m_DropAngle));
    }

    protected override void OnCreated() => m_ObjToEnable.SetActive(false);

    protected override void OnStart()
    {
        base.OnStart();
        CollectSprites();
    }

    /// <summary>Takes it off the finger. It cannot be picked until it is unlocked.</summary>
    protected void LetGo()
    {
        m_IsPicked = false;
        StopRoutine(m_OffsetTween);
        SetLocked(true);
    }

    /// <summary>Has the hedgehog ask for it, with an animator flag and a sound.</summary>
    protected static void MakeWanted(string flag, string sound, Transform soundAt)
    {
        Ezys.ResetToIdle();
        Ezys.GetAnimator().SetBool(flag, true);
        LevelSounds.PlaySound(sound, soundAt);
    }

    /// <summary>Counts its task, and has the hedgehog stop asking and react.</summary>
    protected void Deliver(string flag, string reaction)
    {
        Get<SingleTask>().SetTaskDone();
        Ezys.GetAnimator().SetTrigger(reaction);
        Ezys.GetAnimator().SetBool(flag, false);
    }

    protected void SetInFront(bool inFront)
    {
        foreach (var sprite in m_Sprites)
            sprite.SortingOrder = inFront ? HeldOrder : 0;
    }

    /// <summary>Straight below, or the nearest place beside that which is free and in view.</summary>
    Vector2 LandingPlace()
    {
        var view = Camera.Main!.View;
        var (left, right) = (view.Min.X + EdgeMargin, view.Max.X - EdgeMargin);
        Vector2 below = new(Math.Clamp(Transform.Position.X, left, right), Chance.Range(LowestRest, HighestRest));

        var middle = Vector2.Transform(Get<Collider>().Offset, Matrix3x2.CreateRotation(m_DropAngle * Maths.DegreesToRadians));
        var taken = Transform.Parent!.FindAllInChildren<Collider>().FindAll(other => other.Enabled)
            .ConvertAll(other => other.Transform.ToWorld(other.Offset.WithZ(0)).XY());

        for (var aside = 0f; aside < view.Width; aside += Clearance / 4)
            foreach (var place in (Vector2[])[below with { X = below.X - aside }, below with { X = below.X + aside }])
                if (place.X >= left && place.X <= right && IsFree(place + middle))
                    return place;
        return below;

        bool IsFree(Vector2 point) => taken.TrueForAll(other => Vector2.Distance(other, point) >= Clearance);
    }

    void CollectSprites() => m_Sprites = [.. FindAllInChildren<SpriteRenderer>(includeInactive: true)];
}
