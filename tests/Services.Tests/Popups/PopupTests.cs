/*
 * Checks PopupManager and its PopupWrapper: the stack of popups, the closing and the result. The
 * Popup helper builds a wrapper whose callbacks only keep records: _visible holds the names on
 * show, and _close holds the function that closes a popup with a result. Tests close through that
 * function, as a button in a popup would, or through the manager, and read the outcome from
 * finalResultFuture.
 */
using Nubosoft.Services.Functional;
using Nubosoft.Services.Popups;

namespace Mosswood.Services.Tests;

public sealed class PopupTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly PopupManager _manager;
    readonly HashSet<string> _visible = [];
    readonly Dictionary<string, Action<int>> _close = [];

    public PopupTests()
    {
        var root = new SceneObject("Popups");
        _manager = root.Add(
            new PopupManager { _noInternetError = root.AddChild("Notice"), _background = root.AddChild("Back").AddButton() });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Popups_stack_and_come_back_in_reverse_order()
    {
        PopupManager.PopupWrapper<int>[] popups = [Popup("A"), Popup("B"), Popup("C")];
        // Showing B hides A, and showing C hides B, so only the newest is visible, while the
        // futures of the others stay open.
        Array.ForEach(popups, _manager.ShowPopupNewSystem);
        foreach (var popup in popups.Reverse())
        {
            Assert.Equal([popup.debugName], _visible);
            Assert.Same(popup, _manager.maybeCurrentPopup.unsafeGet);
            Assert.False(popup.finalResultFuture.isCompleted);
            // B is closed by the manager without a result, so it ends with the default -1, while C
            // and A end with the 5 they are given.
            if (popup.debugName == "B")
                _manager.CloseCurrentPopup();
            else
                _close[popup.debugName](5);
        }
        Assert.Equal([5, -1, 5], popups.Select(popup => popup.finalResultFuture.CurrentValue().unsafeGet));
        Assert.Empty(_visible);
        // With nothing left on the stack, there is no popup to close.
        Assert.True(_manager.CloseCurrentPopup().isNone);
    }

    [Fact]
    public void A_close_waits_for_the_showing_and_only_the_first_counts()
    {
        // Both futures are completed by hand, so the test decides when the showing and the closing
        // end.
        var popup = Popup("A", shown: Future.Create<Unit>(out var showing), closed: Future.Create<Unit>(out var closing));
        popup.ShowPopup();
        popup.ShowPopup();
        Assert.StartsWith("Tried to open same popup twice! ", Assert.Single(_host.TakeErrors()));
        // The close comes while the popup is still showing, so it has to wait. The later
        // DisableTemporarily joins that close and does not replace its result.
        _close["A"](3);
        var second = popup.DisableTemporarily();
        // Ending the closing animation first is not enough: the showing must be over too.
        closing.Complete(Unit._);
        Assert.False(second.isCompleted);

        showing.Complete(Unit._);
        Assert.Equal((true, 3), (second.isCompleted, popup.finalResultFuture.CurrentValue().unsafeGet));
        // Closing a finished popup completes at once and logs an error, so a caller waiting for it
        // does not hang.
        Assert.True(popup.CloseWithoutResult().isCompleted);
        Assert.StartsWith("Tried to close popup that is not visible! ", Assert.Single(_host.TakeErrors()));
    }

    [Fact]
    public void A_copied_popup_lives_until_its_result_and_a_missing_template_gives_the_default()
    {
        var result = _manager.ShowPopupNewSystemInstantiate(Template.New("Card").Add<UiImage>(), card => Popup(card.Name), true);
        Assert.NotNull(_manager.FindDescendant("Card"));
        _close["Card"](4);
        // The copy is gone only after a step, so the host must run one before the search.
        _host.Step();
        Assert.Equal((4, null), (result.CurrentValue().unsafeGet, _manager.FindDescendant("Card")));

        Assert.True(_manager.ShowPopupNewSystemInstantiate<int, UiImage>("Gone", card => Popup(card.Name), false).isCompleted);
        Assert.Equal(["Template not found in resources: Gone"], _host.TakeErrors());
    }

    PopupManager.PopupWrapper<int> Popup(string name, IFuture<Unit>? shown = null, IFuture<Unit>? closed = null) => new(
        name,
        hideInstantly: () => _visible.Remove(name),
        show: (_, close) =>
        {
            // This fails if a popup is shown before the one below it was hidden. Names leave the
            // set only through hideInstantly, so the wrapper must call that after a close as well.
            Assert.Empty(_visible);
            _visible.Add(name);
            _close[name] = close;
            return shown ?? Future.CreateCompleted(Unit._);
        },
        closeWithResult: _ => closed ?? Future.CreateCompleted(Unit._),
        defaultResult: -1);
}
