using Nightjar.Engine.Geometry;

namespace Nightjar.Game.Core.Ui;

// The banner at the top, which names a find: where it stands, and when it goes with the view it was about.
public sealed partial class UIRoot
{
    /// <summary>
    /// Where the banner may stand, first choice first: its own place; the strip above the notebook, between its counters and its
    /// close button; the top edge, above a card's title and clear of the close button in its corner.
    /// </summary>
    private static readonly Vector2[] BannerPlaces = [new(0, 206), new(173, 284), new(0, 284)];

    private static readonly string[] ClosingNames = ["Close", "Btn_Close"];

    /// <summary>A dimmer at least this dark hides the view; the dialogue's light shade lets the scene be seen.</summary>
    private const float ShadeThatHides = 0.5f;

    private readonly HashSet<Element> coversAtShowing = [];
    private readonly BannerLayers bannerLayers = new();

    private void ShowBanner()
    {
        bannerLayers.Forget();
        coversAtShowing.Clear();
        bannerLayers.Of(this).CollectCovers(coversAtShowing);
        PlaceBanner();
    }

    /// <summary>
    /// The banner names what the player has just found in front of them. A window or a close-up opened over that afterwards, settings
    /// or the notebook say, is something else, and the banner would sit on its edge as if it had earned the find: it goes with the view.
    /// </summary>
    private void KeepOrDropBanner()
    {
        if (bannerLayers.Of(this).HasCoverBesides(coversAtShowing))
            m_TopText.Enabled = m_TopMaskBg.Enabled = false;
        else
            PlaceBanner();
    }

    /// <summary>
    /// Where the banner stands this frame: a window opened while it is up, the notebook after a find say, moves it. A title names
    /// what the player is looking at, so it is kept clear before all; a close button next.
    /// </summary>
    private void PlaceBanner()
    {
        var layers = bannerLayers.Of(this);
        m_TopMaskBg.Element.Position = BannerPlaces[layers.FirstClear(closesToo: true) ?? layers.FirstClear(closesToo: false) ?? 0];
    }

    /// <summary>
    /// What the banner is placed among, worked out again only when the layers change or the screen is resized: every walk of the
    /// layers is spared while the banner shows, and the banner itself is never moved to be measured.
    /// </summary>
    private sealed class BannerLayers
    {
        /// <summary>The live pictures of the chapter, pop-up and window layers: the dimmers and pages among them cover the view.</summary>
        private readonly List<Picture> pictures = [];

        /// <summary>The titles and close buttons shown in windows and pop-ups.</summary>
        private readonly List<Element> keptClear = [];

        /// <summary>The banner's rectangle on the canvas at each of its places.</summary>
        private readonly Rect[] places = new Rect[BannerPlaces.Length];

        private (int Scene, Vector2 Screen)? seen;
        private float canvasWidth;

        public void Forget() => seen = null;

        public BannerLayers Of(UIRoot root)
        {
            var now = (root.World.SceneVersion, root.World.Canvas.ScreenSize);
            if (seen != now)
            {
                Measure(root);
                seen = now;
            }

            return this;
        }

        public void CollectCovers(HashSet<Element> into)
        {
            foreach (var picture in pictures)
            {
                if (IsCover(picture))
                    into.Add(picture.Element);
            }
        }

        public bool HasCoverBesides(HashSet<Element> known)
        {
            foreach (var picture in pictures)
            {
                if (IsCover(picture) && !known.Contains(picture.Element))
                    return true;
            }

            return false;
        }

        /// <summary>The first place clear of every title, and of every close button too if asked.</summary>
        public int? FirstClear(bool closesToo)
        {
            for (var place = 0; place < places.Length; place++)
            {
                if (!IsInTheWay(places[place], closesToo))
                    return place;
            }

            return null;
        }

        // Shade and size are read each time: a dimmer fades in, and a pop-up grows from small.
        private bool IsCover(Picture picture) => picture is { TakesTaps: true, Alpha: >= ShadeThatHides }
            && picture.Element.CanvasRect is var rect && rect.Contains(places[0].Centre) && rect.Width >= canvasWidth;

        private bool IsInTheWay(Rect banner, bool closesToo)
        {
            foreach (var kept in keptClear)
            {
                if ((closesToo || kept.Name == "Title") && kept.CanvasRect.Overlaps(banner))
                    return true;
            }

            return false;
        }

        private void Measure(UIRoot root)
        {
            var banner = root.m_TopMaskBg.Element;
            var home = banner.Position;
            for (var i = 0; i < places.Length; i++)
            {
                banner.Position = BannerPlaces[i];
                places[i] = banner.CanvasRect;
            }

            banner.Position = home;
            canvasWidth = root.Element.CanvasRect.Width;

            pictures.Clear();
            keptClear.Clear();
            Collect(root.m_MissionPanel, windows: false);
            Collect(root.m_PopPanel, windows: true);
            foreach (var layer in root.m_WindowPanels)
                Collect(layer, windows: true);
        }

        private void Collect(Element layer, bool windows)
        {
            foreach (var node in layer.SelfAndDescendants())
            {
                if (!node.ActiveInHierarchy || node is not Element element)
                    continue;
                if (element.Get<Picture>() is { IsLive: true } picture)
                    pictures.Add(picture);
                if (windows && (element.Name == "Title" || ClosingNames.Contains(element.Name)))
                    keptClear.Add(element);
            }
        }
    }
}
