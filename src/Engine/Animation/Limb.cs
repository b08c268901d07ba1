/*
 * Builds one object's pose in arrays indexed by channel and writes it out at the end. The rest
 * pose is read on construction. Rest, then Combine and Take, then Blend shape the pose; what is
 * combined after Blend lies on top of the fade and is not remembered by it. Apply alone touches
 * the object, and there only the groups of values that Own has claimed.
 */
namespace Mosswood.Engine;

/// <summary>One object of a <see cref="Puppet"/>: its rest pose, and the pose that is being built for it.</summary>
sealed class Limb(SceneObject target)
{
    const int Moves = 1 << (int)Channel.X | 1 << (int)Channel.Y, Turns = 1 << (int)Channel.Angle;
    const int Scales = 1 << (int)Channel.ScaleX | 1 << (int)Channel.ScaleY, Tints = 0b1111 << (int)Channel.Red;

    static readonly float[] s_neutral = [.. Enum.GetValues<Channel>().Select(Channels.Neutral)];

    /// <summary>
    /// Kept without the anchor point, which Apply reads afresh and adds back.
    /// </summary>
    readonly Vector3 _restPosition = target.Transform.LocalPosition - Origin(target), _restScale = target.Transform.LocalScale;
    readonly float _restAngle = target.Transform.Angle;
    readonly Color _restTint = target.Tint;
    readonly bool _restActive = target.IsActiveSelf;
    readonly float[] _values = [.. s_neutral], _blended = [.. s_neutral], _fadeStart = [.. s_neutral];
    int _ownedChannels;
    bool _ownsActive, _active;
    SpriteRenderer? _ownedRenderer;
    Sprite? _restSprite, _sprite;

    public SceneObject Target => target;

    float this[Channel channel] => _values[(int)channel];

    public Limb Own(Channel channel)
    {
        _ownedChannels |= 1 << (int)channel;
        return this;
    }

    public Limb Own(Clip.Change change)
    {
        if (change.Sprite is null)
            _ownsActive = true;
        else if (_ownedRenderer is null)
            _restSprite = (_ownedRenderer = target.Get<SpriteRenderer>()).Sprite;
        return this;
    }

    public void Rest()
    {
        s_neutral.CopyTo(_values, 0);
        (_active, _sprite) = (_restActive, _restSprite);
    }

    public void Combine(Channel channel, float value) =>
        _values[(int)channel] = channel.Adds() ? this[channel] + value : this[channel] * value;

    public void Take(Clip.Change change)
    {
        if (change.Sprite is null)
            _active = change.IsActive;
        else
            _sprite = change.Sprite;
    }

    public void BeginFade()
    {
        // Not from _values, which may hold overlays by now; they would count twice when added
        // again.
        _blended.CopyTo(_fadeStart, 0);
        // A part that has spun round does not spin back.
        _fadeStart[(int)Channel.Angle] = MathF.IEEERemainder(_fadeStart[(int)Channel.Angle], 360);
    }

    public void Blend(float weight)
    {
        // Numbers alone are mixed; activity and sprite switch at once.
        if (weight < 1)
            for (var i = 0; i < Channels.Count; i++)
                _values[i] = Maths.Extrapolate(_fadeStart[i], _values[i], weight);
        _values.CopyTo(_blended, 0);
    }

    public void Apply()
    {
        if (!target.Exists())
            return;
        var transform = target.OwnTransform;
        // Owning X or Y writes both, the other at rest. Z stays as the object has it now, so depth
        // set elsewhere survives.
        if ((_ownedChannels & Moves) != 0)
            transform.LocalPosition = (Origin(target) + _restPosition + new Vector3(this[Channel.X], this[Channel.Y], 0))
                .WithZ(transform.LocalPosition.Z);
        if ((_ownedChannels & Turns) != 0)
            transform.Angle = _restAngle + this[Channel.Angle];
        if ((_ownedChannels & Scales) != 0)
            transform.LocalScale = _restScale * new Vector3(this[Channel.ScaleX], this[Channel.ScaleY], 1);
        if ((_ownedChannels & Tints) != 0)
            target.Tint = _restTint * new Color(this[Channel.Red], this[Channel.Green], this[Channel.Blue], this[Channel.Alpha]);
        _ownedRenderer?.Sprite = _sprite;
        if (_ownsActive)
            target.SetActive(_active);
    }

    // A piece of UI rests relative to its anchors, which move when the window is resized.
    static Vector3 Origin(SceneObject target) => target.OwnTransform.UiRect?.AnchorPoint.WithZ(0) ?? Vector3.Zero;
}
