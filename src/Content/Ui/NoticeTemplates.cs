/*
 * Builds three dialogs as templates, each a board of the same size under a root with the component
 * that runs it. The reset question uses the shared overlay, which starts inactive and pops its
 * card. The other two have canvases and shades of their own, with sorting orders that put the
 * message above the notice.
 */
using Nubosoft.Services.DevConsole;
using Nubosoft.Services.Popups;

namespace Mosswood.Content;

/// <summary>The small dialogs: the question before a reset, the no-internet notice and the testers' message.</summary>
static class NoticeTemplates
{
    const int OverThePages = 110, OverTheDebugPanel = 31000;

    /// <summary>
    /// Positions on the boards are fixed numbers for this size. The lower edge lies at -190, so
    /// buttons at -180 straddle it.
    /// </summary>
    static readonly Spot BoardSize = (700, 380);

    [Resource("CleanDialogDefault")]
    static SceneObject Reset()
    {
        var root = Template.New("CleanDialog").Stretched();
        // The initializer runs in the order written: AddOverlay must come first, since it assigns
        // the card that the next member reads. The dialog is made before its buttons because they
        // take its methods as handlers.
        var dialog = root.Add(new CleanDialog { m_ParentPanel = root.AddOverlay(out var card), m_ConfirmPanel = card });
        var board = card.AddBoard(BoardSize);
        board.AddRig(Art.Mole, at: (-205, -110), scale: 0.72f)
            .Showing(Art.Mole.BrowsWorried, Art.Mole.MouthOh).AddAnimator(Lives.Mole);
        board.AddWords("Reset_Title", "Reset_Text");
        board.AddRoundButton(Art.RoundButtons.No, at: (25, -180), scale: 1.15f, onClick: dialog.OnCancel);
        board.AddRoundButton(Art.RoundButtons.Yes, at: (205, -180), scale: 1.15f, onClick: dialog.OnAccept);
        return root;
    }

    [Resource("PopupManager")]
    static SceneObject Popups()
    {
        var root = Template.New("PopupManager").Stretched();
        root.Add(new Canvas { SortingOrder = OverThePages });
        var background = root.AddPanel("Background", Overlay.Shade).AddButton();

        // Only the background closes a notice, so the notice lets every touch through to it.
        var notice = root.AddRect("NoInternet");
        notice.Add(new CanvasGroup { BlocksPointer = false });
        var board = notice.AddBoard(BoardSize);
        board.AddSprite(Art.Trimmings.TornWeb, at: (-195, 0), scale: 1.1f);
        board.AddRig(Art.Spider, at: (-210, -30), scale: 0.66f)
            .Showing(Art.Spider.EyesWide, Art.Spider.MouthOh).AddAnimator(Lives.Spider);
        board.AddWords("NoInternet_Title", "NoInternet_Text");
        // Only a picture of a button: a tap on it passes through the notice and reaches the
        // background, which closes it.
        board.AddImage(Art.RoundButtons.Yes, at: (115, -180), scale: 1.15f);
        notice.AddAnimator(Clip.Once(0.4f).Pop(board.Name));

        root.Add(new PopupManager { _noInternetError = notice, _background = background });
        return root;
    }

    [Resource("PopupMessage")]
    static SceneObject Message()
    {
        var root = Template.New("PopupMessage").Stretched();
        root.Add(new Canvas { SortingOrder = OverTheDebugPanel });
        root.AddPanel("Shade", Overlay.Shade);
        var board = root.AddBoard(BoardSize);
        // Both labels start empty and carry no translation, unlike those of AddWords, whose texts
        // are keys.
        root.Add(new PopupMessage
        {
            // The shadow keeps a title in pure green readable on the paper.
            _title = board.AddText("", 42, Boards.Ink, at: (0, 105), size: (560, 64), bold: true).Shadowed(Boards.Ink, drop: 2),
            _description = board.AddText("", 28, Boards.Ink, at: (0, -20), size: (600, 170)),
            _okButton = board.AddRoundButton(Art.RoundButtons.Yes, at: (0, -180), scale: 1.15f),
        });
        return root;
    }

    /// <summary>
    /// Keeps the words to the right of the animal: the title spans -60 to 300 of a board that ends
    /// at 350. Its lower edge, 43, stays just above the text's upper edge, 38.
    /// </summary>
    static void AddWords(this SceneObject board, string titleKey, string textKey)
    {
        board.AddText(titleKey, 40, Boards.Heading, at: (120, 78), size: (360, 70), bold: true).Translated();
        board.AddText(textKey, 28, Boards.Ink, at: (120, -25), size: (350, 126)).Translated();
    }
}
