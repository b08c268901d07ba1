/// <summary>A product of the garden. Let go anywhere but where it is wanted, it falls to the ground.</summary>
public class PlantPickable : DragableObject
{
    const int HeldOrder = 10;
    const float LowestRest = -3, HighestRest = -2.5f, GroundDepth = -5, DepthPerId = -0.02f;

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

    /// <summary>Straight below; but within the view, which may have narrowed while it was held.</summary>
    Vector2 LandingPlace()
    {
        var view = Camera.Main!.View;
        return new(Math.Clamp(Transform.Position.X, view.Min.X, view.Max.X), Chance.Range(LowestRest, HighestRest));
    }

    void CollectSprites() => m_Sprites = [.. FindAllInChildren<SpriteRenderer>(includeInactive: true)];
}
