/// <summary>Keeps the worm's pictures the right way up wherever it heads, and tells its animators what it is doing.</summary>
public sealed class WormPosture : Behaviour
{
    const float MostTilt = 24, Glance = 0.1f, RollsPerSecond = 5, Thinnest = 0.72f, Sideways = 0.2f, StrideSeconds = 0.12f;

    public WormMovement m_Worm = null!;

    /// <summary>Takes the bool "Held".</summary>
    public Animator m_HeadAnim = null!;

    /// <summary>Takes the bool "Crawling".</summary>
    public Animator m_BodyAnim = null!;

    /// <summary>What the head and the segments carry.</summary>
    public Transform m_HeadPicture = null!, m_Face = null!;
    public Transform[] m_BodyPictures = [];

    // For each segment: 1 while it heads right, -1 while it heads left, and how far it has rolled that way.
    (float Side, float Roll)[] _rolls = [];
    Vector3 _lastPlace;
    float _strideLeft;

    protected override void OnStart()
    {
        _rolls = [.. m_BodyPictures.Select(_ => (1f, 1f))];
        _lastPlace = m_Worm.m_Head.Position;
    }

    protected override void OnLateFrame()
    {
        var (sin, cos) = MathF.SinCos(m_Worm.m_Head.Angle * Maths.DegreesToRadians);
        m_HeadPicture.Rotation = Rotations.AboutZ(HeadTilt(m_Worm.m_Head.Angle));
        m_Face.LocalPosition = new(Glance * cos, Glance * sin * 0.6f, 0);
        for (var i = 0; i < _rolls.Length; i++)
            Roll(m_BodyPictures[i], MathF.Cos(m_Worm.m_Body[i].Angle * Maths.DegreesToRadians), ref _rolls[i]);

        _strideLeft = m_Worm.m_Head.Position == _lastPlace ? _strideLeft - Clock.Delta : StrideSeconds;
        _lastPlace = m_Worm.m_Head.Position;
        m_BodyAnim.SetBool("Crawling", _strideLeft > 0);
        m_HeadAnim.SetBool("Held", m_Worm.CheckIsClicked());
    }

    /// <summary>In degrees: the head leans as it heads up or down at a slant, and stands upright as it heads level or straight.</summary>
    public static float HeadTilt(float heading) => MostTilt * MathF.Sin(2 * heading * Maths.DegreesToRadians);

    // A round body looks no thinner from its back, so it only narrows a little as its feet change sides.
    static void Roll(Transform picture, float rightwards, ref (float Side, float Roll) state)
    {
        if (MathF.Abs(rightwards) > Sideways)
            state.Side = MathF.Sign(rightwards);
        state.Roll = Maths.MoveTowards(state.Roll, state.Side, 2 * RollsPerSecond * Clock.Delta);
        picture.LocalScale = new(1, MathF.CopySign(Maths.Lerp(Thinnest, 1, MathF.Abs(state.Roll)), state.Roll), 1);
    }
}
