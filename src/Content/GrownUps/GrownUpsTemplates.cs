/*
 * Builds three resources for the grown-ups: the small corner button, the page's frame, and the
 * content with its texts and links. The frame and the content are separate templates, and Page
 * puts none of the texts in itself. Content stacks its cards through the private helpers below,
 * which derive text keys and object names from the strings passed to them. Texts are given as keys
 * and marked as translated, save for the names of the social links.
 */
namespace Mosswood.Content;

/// <summary>The grown-ups page: what the game is, how each animal's game is played, and the links.</summary>
static class GrownUpsTemplates
{
    const float BodySize = 25;

    /// <summary>Wood-coloured and small, so that it tempts no child.</summary>
    [Resource("GrownUpsIcon")]
    static SceneObject Icon()
    {
        var root = Template.New("GrownUpsIcon").Stretched();
        // Added before the button, whose click handler is a method of this very component.
        var icon = root.Add<GrownUpsIcon>();
        var button = root.AddRoundButton(Art.RoundButtons.GrownUps, scale: 0.9f, onClick: icon.OpenGrownUps);
        // Docked at the top right, and handed to the component as its only dock entry.
        icon._dock = [root.DockIcon(button, Anchor.TopRight)];
        return root;
    }

    [Resource("GrownUps")]
    static SceneObject Page()
    {
        var root = Template.New("GrownUps").Stretched();
        var panel = root.AddPage(out var content);
        // The page measures its content when it opens; this follows a change of language while it is open.
        content.AsColumn(stretch: false).FittingHeight();
        panel.AddPageBack();
        // The component gets the panel's rectangle and the still empty content column, so both
        // must exist by now.
        root.Add(new GrownUps { m_Panel = panel.Get<UiRect>(), m_SlideContent = content });
        return root;
    }

    [Resource("GrownUpsContent")]
    static SceneObject Content()
    {
        // The width is fixed and the height starts at 0, as the column's cards decide how tall the
        // page is.
        var page = Template.New("GrownUpsContent").Sized((Pages.Width, 0)).AsColumn(spacing: 24, new(0, 16, 0, 48));
        page.Add(new SizeRequest { MinSize = new(Pages.Width, -1), PreferredSize = new(Pages.Width, -1) });
        page.AddRect("Title", size: (Pages.Width, 136)).AddSprite(Art.Title, at: (0, -10), scale: 0.56f);

        // The two trimmings sit 34 in from opposite corners, hence the opposite signs.
        var about = page.AddCard("About").AsColumn(spacing: 10, new(38, 30, 38, 30))
            .Trimmed(Art.Trimmings.Sprig, Anchor.TopLeft, at: (34, 0), scale: 0.66f)
            .Trimmed(Art.Trimmings.Toadstools, Anchor.TopRight, at: (-34, 0), scale: 0.75f);
        about.AddLines("GrownUps_Title", 36, Boards.Heading, bold: true).Translated();
        about.AddLines("GrownUps_About", BodySize, Boards.Ink).Translated();
        about.AddLines("GrownUps_Rules", BodySize, Boards.Ink).Translated();

        page.AddHeading("GrownUps_HowToPlay");
        // The first argument is more than a label: AddGame builds the text keys from it, so it
        // must match them. The offset and scale fit each animal to its own scenery.
        page.AddGame("Mole", Art.GamePictures.Burrow, Art.Mole, at: (-26, -74), scale: 0.44f);
        page.AddGame("Hedgehog", Art.GamePictures.Garden, Art.Hedgehog, at: (-22, -76), scale: 0.39f);
        page.AddGame("Squirrel", Art.GamePictures.Bough, Art.Squirrel1, at: (4, -68), scale: 0.45f);
        page.AddGame("Spider", Art.GamePictures.Web, Art.Spider, at: (0, -4), scale: 0.6f);
        page.AddGame("Owl", Art.GamePictures.Night, Art.Owl, at: (-28, -68), scale: 0.46f);
        page.AddGame("Worm", Art.GamePictures.Leaf, Art.Worm1, at: (66, -50), scale: 0.39f);

        page.AddHeading("GrownUps_Links");
        var footer = page.AddCard("Footer", size: (Pages.Width, 210)).AsReadingRow(spacing: 94, new(74, 0, 74, 48));
        // Only named here, while AddSocial also gives its buttons a component that knows the link.
        footer.AddCaptionedButton(Art.RoundButtons.Globe, "Link_Website").SceneObject.Name = "WebSiteUrlButton";
        footer.AddSocial(SocialButtonLink.Facebook, Art.RoundButtons.Chat);
        footer.AddSocial(SocialButtonLink.Instagram, Art.RoundButtons.Photo);
        return page;
    }

    static void AddHeading(this SceneObject page, string key) =>
        page.AddRect("Heading", size: (Pages.Width, 104)).AddPageSign(key, at: (0, -16));

    /// <summary>
    /// One card: the picture on one side, name and rules on the other. For "Mole" the card is named
    /// "Mole" and its texts come from the keys "Mole_Name" and "Mole_HowToPlay"; a new game needs
    /// both.
    /// </summary>
    static void AddGame(this SceneObject page, string game, Part scenery, Part animal, Spot at, float scale)
    {
        var card = page.AddCard(game).AsReadingRow(spacing: 22, new(22, 18, 22, 18));
        // Rigid, with a size of its own, so that long texts in the row do not squeeze the picture.
        var picture = card.AddRect("Picture", size: (220, 184)).Rigid();
        picture.AddSprite(scenery);
        picture.AddSprite(animal, at, scale);

        var texts = card.AddTextColumn();
        texts.AddLines($"{game}_Name", 30, Boards.Heading, bold: true).Translated();
        texts.AddLines($"{game}_HowToPlay", BodySize - 2, Boards.Ink).Translated();
    }

    static void AddSocial(this SceneObject footer, SocialButtonLink link, Part face)
    {
        // The caption is the enum member's own name, such as "Instagram". It is no text key, so
        // translation is turned off.
        var button = footer.AddCaptionedButton(face, $"{link}", translated: false);
        button.SceneObject.Add(new SocialButton { link = link, button = button });
    }
}
