/*
 * Builds the scene objects for the more-apps icon and for its page. Page lays out a scrolling
 * column, hides a main banner in it, and hands MoreApps the pieces it works with: a row to use as
 * reference, an empty list, the footer and a preloader. The main banner and the reference row both
 * get their contents from Furnish, so a change there shows in both. Vertical places are sums of
 * the constants, which keeps card, list and footer from overlapping.
 */
namespace Mosswood.Content;

/// <summary>The more-apps page: one large banner, a list of small ones and a footer. The catalogue fills them in.</summary>
static class MoreAppsTemplates
{
    /// <summary>
    /// Margin counts in the card's height as well as its insets, so a new value shifts the picture
    /// and the list together.
    /// </summary>
    const float MainTop = 146, FeaturedHeight = 330, Margin = 16;
    /// <summary>
    /// The main card ends at MainTop + Margin + FeaturedHeight + BannerHeight, and the last 24 is
    /// the same gap that the list leaves between its rows. That makes 516 plus the banner height.
    /// </summary>
    const float ListTop = MainTop + FeaturedHeight + MoreApps.BannerHeight + Margin + 24;

    [Resource("MoreAppsIcon")]
    static SceneObject Icon()
    {
        var root = Template.New("MoreAppsIcon").Stretched();
        var icon = root.Add<MoreAppsIcon>();
        // The server's image is shown at its own size: the clip keeps a large one from covering the start screen.
        var button = root.AddPanel("Button", Color.Clear, size: (MoreAppsIcon.Side, MoreAppsIcon.Side)).AddButton(icon.OpenStore);
        button.SceneObject.Add<UiClip>();
        // The picture starts with no size, so nothing shows until a sprite is put in and sized.
        icon.m_Sprite = button.AddPanel("Image", Color.White, size: (0, 0)).Untouchable();
        root.DockIcon(button, Anchor.TopLeft, ownKey: "MoreAppsIcon");
        return root;
    }

    [Resource("MoreApps")]
    static SceneObject Page()
    {
        var root = Template.New("MoreApps").Stretched();
        var panel = root.AddPage(out var content);
        // This is the height for an empty list. Rows add to it, so the content must grow with them
        // for the footer to stay in reach.
        content.Height = ListTop + MoreApps.FooterHeight;
        content.AddPageSign("MoreApps_Title").Hung(below: 46);

        // List and footer both hang at ListTop, because the list starts with height 0. The footer
        // has to move down by the height of whatever rows are added.
        var page = root.Add(new MoreApps
        {
            m_MainBanner = AddMainBanner(content),
            m_BannerReference = Banner(),
            m_BannerParent = content.AddRect("Banners", size: (Pages.Width, 0)).Hung(ListTop).AsColumn(spacing: 24).Get<UiRect>(),
            m_Footer = content.AddRect("Footer", size: (Pages.Width, MoreApps.FooterHeight)).Hung(ListTop).Get<UiRect>(),
            m_ScrollContent = content,
            m_Preloader = AddPreloader(panel),
        });

        // The links are children of the footer and not of the content, so they go wherever the
        // footer is moved.
        var links = page.m_Footer.AddCard("Links", at: (0, -70), size: (Pages.Width, 210));
        links.AddCast(at: (0, 98));
        page.m_RateButton = links.AddCaptionedButton(Art.RoundButtons.Star, "MoreApps_Rate", at: (-130, 16));
        page.m_WebsiteButton = links.AddCaptionedButton(Art.RoundButtons.Globe, "Link_Website", at: (130, 16));
        // Added after the preloader, so that it lies above the cover and still offers a way out.
        panel.AddPageBack(page.OnBackButton);
        return root;
    }

    static MoreAppsButton AddMainBanner(UiRect content)
    {
        var card = content.AddCard("MainBanner", size: (Pages.Width, Margin + FeaturedHeight + MoreApps.BannerHeight))
            .Hung(MainTop);
        // Hung 32 down and 314 high, the picture ends at 346, which is just where the details
        // strip begins above the card's lower edge.
        var featured = card.AddPanel("Featured", Color.White, size: (Pages.Width - 4 * Margin, FeaturedHeight - Margin))
            .Hung(2 * Margin);
        featured.KeepsAspect = true;
        var banner = Furnish(card.AddRect("Details").AlongEdge(Anchor.Bottom, MoreApps.BannerHeight));
        // Only the main banner has a featured picture; in the reference row this field stays
        // unset.
        banner.m_FeaturedImage = featured;
        // Until a catalogue fills it, it would show a blank picture, a description of question marks and dead buttons.
        card.SetActive(false);
        return banner;
    }

    /// <summary>
    /// The row is built under a template root of its own, outside the content, so it does not
    /// appear on the page as an extra banner.
    /// </summary>
    static SceneObject Banner()
    {
        var card = Template.New("Banners").AddCard("Banner", size: (Pages.Width, MoreApps.BannerHeight)).Hung().Rigid();
        return Furnish(card).SceneObject;
    }

    static MoreAppsButton Furnish(SceneObject row)
    {
        row.AsReadingRow(spacing: 20, new(22, 10, 22, 10));
        var icon = row.AddPanel("Icon", Color.White, size: (124, 124)).Rigid();
        icon.KeepsAspect = true;
        icon.AddButton();

        var texts = row.AddTextColumn();
        // A name in Latin letters would keep to the left, also where all else starts from the right.
        var nameLine = texts.AddRect("Name", size: (0, 44)).Rigid().AsReadingRow(spacing: 0, padding: default);
        // The name is not marked Translated, unlike the description and the captions of the
        // buttons.
        var name = nameLine.AddText("", 30, Boards.Heading, bold: true, alignment: Anchor.Left);
        nameLine.AddTextColumn();
        // Two pills of 56 with a gap of 14 need 126 of the 136 here, which is also the height of
        // name and description together (44 + 92).
        var buttons = row.AddRect("Buttons", size: (170, 136)).Rigid().AsColumn(spacing: 14);
        buttons.Get<StackLayout>().ChildAlignment = Anchor.Center;
        return row.Add(new MoreAppsButton
        {
            m_Icon = icon,
            m_AppName = name,
            m_Description = texts.AddText("", 22, Boards.Ink, size: (0, 92), alignment: Anchor.TopLeft).Rigid().Translated(),
            m_Open = AddPill(buttons, "MoreApps_Open", Color.Hex(0x58a455), Color.Hex(0x3f8a52)),
            m_WatchVideo = AddPill(buttons, "MoreApps_Watch", Color.Hex(0x4aa9e0), Color.Hex(0x3690cb)),
        });
    }

    /// <summary>
    /// The key serves both as the object's name and as the text to translate. The radius is half
    /// the height, which makes the ends round.
    /// </summary>
    static Button AddPill(SceneObject parent, string key, Color face, Color edge)
    {
        var pill = parent.AddPanel(key, face, size: (170, 56), radius: 28).Shadowed(edge, drop: 5);
        pill.AddText(key, 25, Palette.Paper, size: (146, 44), bold: true).Translated();
        return pill.AddButton();
    }

    static SceneObject AddPreloader(SceneObject panel)
    {
        var cover = panel.AddPanel("Preloader", Color.Clear).SceneObject;
        cover.AddSprite(Art.SplashClearing);
        cover.AddLoadingWheel();
        cover.SetActive(false);
        return cover;
    }
}
