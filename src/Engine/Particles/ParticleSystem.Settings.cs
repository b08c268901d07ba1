namespace Mosswood.Engine;

// What content authors. Times are in seconds, angles in degrees anticlockwise from the x axis.
public sealed partial class ParticleSystem
{
    static readonly Curve s_fadeAtTheEnd = Curve.Through((0.6f, 1), (1, 0));

    /// <summary>Each particle takes one at random.</summary>
    public Sprite[] Sprites { get; set; } = [];

    public bool PlayOnEnable { get; set; }

    /// <summary>How long one round of playing emits.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>It starts as if it had been playing for a lifetime: for what is always in the air.</summary>
    public bool Prewarms { get; set; }

    /// <summary>The object is destroyed once the system has played and its last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>While this is off, playing goes on but brings forth nothing.</summary>
    public bool EmissionEnabled { get; set => field = Checked(value); } = true;

    public int MostParticles { get; set; } = 400;

    /// <summary>Particles move with the object, instead of being left behind in the world.</summary>
    public bool IsLocal { get; set; }

    public EmitterShape Shape { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>It turns and mirrors with the object; 90 is up.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Per second: the speed falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle swings from side to side, as a falling leaf does.</summary>
    public float Sway { get; set; }

    public Spread StartAngle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The sprite's x axis, turned by the start angle, points the way that the particle flies.</summary>
    public bool FacesTravel { get; set; }

    /// <summary>The longer side of the sprite, in the object's units.</summary>
    public Spread StartSize { get; set; } = 0.2f;

    /// <summary>It multiplies the sprite's own colours.</summary>
    public ParticleColor StartColor { get => Checked(field); set => field = Checked(value); } = Color.White;

    /// <summary>A factor over a life of 0..1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A factor over a life of 0..1. As it comes, particles fade out at the end.</summary>
    public Curve? OpacityOverLife { get; set; } = s_fadeAtTheEnd;
}
