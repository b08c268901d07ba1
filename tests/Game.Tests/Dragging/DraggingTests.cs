/*
 * Drags a berry with a simulated finger and checks where it is while held, once dropped, when
 * locked and when destroyed. The constructor sets up a camera, a DragManager and the berry with
 * its collider, then steps once before any finger presses.
 */
namespace Mosswood.Game.Tests;

public sealed class DraggingTests : IDisposable
{
    static readonly Vector3 Home = new(1, 1, 2);

    readonly HeadlessHost _host = new();
    readonly DragableObject _berry;

    public DraggingTests()
    {
        var scene = new SceneObject("Scene");
        scene.AddCamera();
        scene.Add<DragManager>();
        _berry = scene.AddChild("Berry", Home).AddCircleCollider(1).SceneObject
            .Add(new DragableObject { m_FingerOffset = new(0, -0.5f, 0) });
        _host.Step();
    }

    /// <summary>
    /// Rounded to hundredths, so that small float errors do not matter.
    /// </summary>
    Vector3 Place => Vector3.Round(_berry.Transform.Position * 100) / 100;

    public void Dispose() => _host.Dispose();

    [Theory, InlineData(true), InlineData(false)]
    public void It_rides_beside_the_finger_in_front_of_the_scene_and_glides_home(bool locksOnTheWay)
    {
        _berry.m_DontLockOnDrop = !locksOnTheWay;
        var finger = _host.Press((1.5f, 1));
        Assert.Equal(new(1.5f, 1, -15), Place);
        finger.SlideTo((-3, 0)).Hold(0.1f);
        // The offset is subtracted from the finger's place: 0 - (-0.5) gives 0.5. At the press
        // above it did not show yet.
        Assert.Equal(new(-3, 0.5f, -15), Place);

        finger.Release();
        Assert.Equal((false, locksOnTheWay), (_berry.m_IsPicked, _berry.m_Locked));
        _host.Run(0.35f);
        Assert.Equal(Home, Place);
        // Even a berry that was locked on its way can be picked up again once home.
        _host.Press(Home);
        Assert.True(_berry.m_IsPicked);
    }

    [Fact]
    public void What_is_locked_in_the_hand_stays_where_it_is()
    {
        var finger = _host.Press(Home).Hold(0.3f);
        _berry.SetLocked(true);

        finger.SlideTo((-3, 0)).Release();
        _host.Run(1);
        // It stays where the hand held it, half a unit above Home and in front, and does not glide
        // back.
        Assert.Equal((new Vector3(1, 1.5f, -15), false), (Place, _berry.m_IsPicked));
    }

    [Fact]
    public void What_is_destroyed_in_the_hand_is_let_go()
    {
        var finger = _host.Press(Home);
        _berry.SceneObject.Destroy();

        finger.SlideTo((-3, 0));
        Assert.Null(_host.Find<DragManager>().m_dragObject);
        // Letting go after the berry is gone must not throw.
        finger.Release();
    }
}
