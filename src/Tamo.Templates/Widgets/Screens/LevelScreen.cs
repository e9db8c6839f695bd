/*
 * Builds what surrounds the board during a level and gathers it in one IngameWidget on the root.
 * Small methods each add one group to the canvas and return the part the widget needs, be it a
 * label, an animator, a button or a container. Groups that appear on occasion, such as the bubble,
 * the menu and the tap prompt, are built hidden. Siblings added later cover earlier ones, so the
 * order of the calls in Build and in the helpers decides what lies on top.
 */
namespace Tamo.Templates;

/// <summary>The display around the board: moves, goals and mascot above it, hammers and settings below.</summary>
internal static class LevelScreen
{
    /// <summary>
    /// Shared height of the hammer bar, the settings button, the menu and the tap prompt, so that
    /// they move together.
    /// </summary>
    private const float BottomRow = -448;

    /// <summary>
    /// The clips join without a jump: opening ends at scale 1, where the idle loop starts and ends,
    /// and closing begins at 1 and shrinks to 0.
    /// </summary>
    private static readonly Dictionary<string, Clip> BubbleStates = new()
    {
        [IngameWidget.BubbleOpen] = Clip.Once(0.2f, Track.Scale("", (0, 0.3f), (0.2f, 1, Ease.OutBack))),
        [IngameWidget.BubbleIdle] = Clip.Loop(1.2f, Track.Scale("", (0, 1), (0.6f, 1.025f), (1.2f, 1))),
        [IngameWidget.BubbleClose] = Clip.Once(0.12f, Track.Scale("", (0, 1), (0.12f, 0, Ease.InQuad))),
    };

    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas(DrawBand.Screens);
        // The background has a canvas in its own band, apart from the rest of the screen. It gets
        // no sprite here; the widget holds the renderer.
        var background = canvas.AddCanvas(DrawBand.Background, "Background").Add<SpriteRenderer>();
        var goals = GoalSign(canvas);
        var moves = MovesMedal(canvas);
        var mascot = PerchedMascot(canvas);

        // The bubble grows out of its tail, beside the mascot.
        var bubble = canvas.AddChild("Bubble", 200, 440).Hidden();
        // The offset places the tail near the bubble's origin, the point it scales about: -216 +
        // 206 = -10 across and -18 + 10 = -8 up. Moving the balloon without the tail would make it
        // grow from elsewhere.
        var balloon = bubble.Plate("Ui/bubble", -216, -18, 400, 96);
        balloon.Picture("Ui/bubble_tail", 206, 10);
        var offer = VideoOffer(balloon);

        // The bar comes before the prompt and the menu, which cover it when shown. The menu
        // reaches from -249 to 241 and the bar from -210 to 210, while the settings button is
        // centred at 298, outside both.
        var items = ItemBar(canvas);
        var tapPrompt = TapPrompt(canvas);
        var menu = canvas.Plate("Ui/panel", -4, BottomRow, 490, 196).Named("Menu").Moving(UiMotion.Open).Hidden();

        // The goals must exist by now, because GetAllInChildren collects the IconGoal components
        // from the finished row. The text about five moves and the video offer share the balloon,
        // and the widget gets each of them separately to show the one it needs.
        root.Add(new IngameWidget
        {
            _spriteBG = background,
            _txtMoves = moves,
            _lstClearCondition = goals.GetAllInChildren<IconGoal>(),
            _aniMascot = mascot,
            _goSpeechBubble = bubble,
            _speechBubbleAni = bubble.Add(new Animator(BubbleStates)),
            _go5MovesLeft = balloon.Text("string_5_moves_left", Lettering.Heading, 0, 5, 350).Object,
            _goAds = offer.Object,
            _showAdsButton = offer,
            _uiitems = items,
            _goBtnTap = tapPrompt,
            _settingButton = canvas.RoundButton("Settings", "Ui/gear", Hue.Blue, 298, BottomRow),
            _settingMenuPanel = menu,
            _bgmToggle = MenuToggle(menu, "Music", "Ui/music", "string_music", -136),
            _sfxToggle = MenuToggle(menu, "Sound", "Ui/sound", "string_sound", 0),
            _quitButton = MenuQuit(menu, 136),
        });
    }

    /// <summary>
    /// Returns the row of goals, not the sign, since the row is what the caller searches. The ropes
    /// come first so that the plank covers their ends.
    /// </summary>
    private static SceneObject GoalSign(SceneObject canvas)
    {
        canvas.Picture("Ui/rope", -130, 640);
        canvas.Picture("Ui/rope", 130, 640);
        var sign = canvas.Plate("Ui/plank", 0, 548, 410, 164);
        sign.Plate("Ui/card", 0, 4, 382, 136);
        return sign.GoalRow(25, 0.96f);
    }

    private static Label MovesMedal(SceneObject canvas)
    {
        var medal = canvas.Picture("Ui/medal", -272, 546);
        medal.Text("string_moves", Lettering.Light(22, Hue.Blue), 0, 38, 96);
        return medal.Value(Lettering.Light(64, Hue.Blue), 0, -9, 108, 92);
    }

    private static Animator PerchedMascot(SceneObject canvas)
    {
        canvas.Picture("Ui/branch", 292, 446);
        return canvas.AddMascot("idle", 282, 536, 0.68f);
    }

    /// <summary>
    /// The offer object has no picture of its own, so the Rect gives it a size, 400 by 88 inside
    /// the balloon's 400 by 96. The number in the text comes from IngameWidget.VideoMoves, which
    /// keeps the wording in step with that constant.
    /// </summary>
    private static UIModuleButton VideoOffer(SceneObject balloon)
    {
        var offer = balloon.AddChild("Offer", 0, 4);
        offer.Add(new Rect(400, 88));
        offer.Picture("Ui/video", -148, 0).Moving(UiMotion.Wiggle);
        offer.Text(null, Lettering.Heading.Sized(30), 36, 1, 290).SetTextKey("string_watch_for_moves", IngameWidget.VideoMoves);
        return offer.AsButton("Offer");
    }

    /// <summary>
    /// The cross hammer is slot 0, on the left, and the single hammer slot 1. The order of arrSlots
    /// has to agree with the numbered highlight and unlock fields, or the marks would appear on the
    /// wrong hammer.
    /// </summary>
    private static UIItems ItemBar(SceneObject canvas)
    {
        var bar = canvas.Plate("Ui/plank", 0, BottomRow - 14, 420, 104).Named("Items");
        var cross = Slot(bar, ItemIds.CrossHammer, -80);
        var single = Slot(bar, ItemIds.SingleHammer, 80);
        return bar.Add(new UIItems
        {
            arrSlots = [cross.Slot, single.Slot],
            _goButton0Selected = cross.Highlight,
            _goButton1Selected = single.Highlight,
            _goButton0Unlock = cross.Cover,
            _goButton1Unlock = single.Cover,
        });
    }

    /// <summary>
    /// Stacks the halo, the locked cover and the usable face in that order, so the face hides the
    /// lock for as long as it is shown. The halo and the cover are returned beside the slot because
    /// UIItems holds them, not IngameItemSlot.
    /// </summary>
    private static (IngameItemSlot Slot, SceneObject Highlight, SceneObject Cover) Slot(SceneObject bar, int itemId, float x)
    {
        var slot = bar.AddChild($"Slot{itemId}", x, 16);
        var highlight = slot.Picture("Ui/halo", 0, 2, 1.2f).Moving(UiMotion.Breathe).Hidden();
        var cover = slot.Picture("Ui/slot");
        cover.Picture("Ui/lock", 0, 3, 0.9f);

        var face = slot.Plate("Ui/slot", 0, 0, 132, 132).Named("Use");
        face.Picture(ItemPictures.Of(itemId), 0, 2, 0.92f);
        var (badge, count) = face.Badge(46, -40);

        // With none in stock, the whole slot is the way to the shop.
        var plus = face.AddChild("More").AsButton("More");
        // As large as the face, 132 by 132, though the plus sign itself is small and sits where
        // the stock badge does.
        plus.Object.Add(new Rect(132, 132));
        plus.Object.Plate("Ui/plus", 46, -40, 54, 54);

        // The bar is unusable for a moment after every move, and would flicker if it dimmed much.
        var button = face.Add(new Button { DisabledTint = Color.Hex(0xe6e2de) });
        var itemSlot = new IngameItemSlot { btnItem = button, goAmount = badge, txtCount = count, btnPlus = plus };
        return (slot.Add(itemSlot), highlight, cover);
    }

    /// <summary>
    /// Takes the same place as the settings menu and stays hidden until it is needed. The hand taps
    /// in a loop of its own, separate from the panel's opening movement.
    /// </summary>
    private static SceneObject TapPrompt(SceneObject canvas)
    {
        var prompt = canvas.Plate("Ui/panel", -4, BottomRow, 490, 180).Named("TapPrompt").Moving(UiMotion.Open).Hidden();
        prompt.Picture("Ui/hand", -140, 6, 0.8f).Moving(UiMotion.Tap);
        prompt.Text("string_tap_to_skip", Lettering.Heading.Sized(44), 46, 6, 280);
        return prompt;
    }

    /// <summary>
    /// The layers carry the state: the green plate lies over the grey one and under the symbol, and
    /// the slash lies over both. On shows the green, off shows the slash, and the symbol remains in
    /// either case.
    /// </summary>
    private static Toggle MenuToggle(SceneObject menu, string name, string symbol, string key, float x)
    {
        var toggle = menu.Plate("Ui/round_grey", x, 20, 96, 96).Named(name);
        var on = toggle.Picture("Ui/round_green");
        toggle.Picture(symbol, 0, 4, 0.9f);
        var off = toggle.Picture("Ui/slash", 0, 3);
        MenuCaption(menu, key, x);
        return toggle.Add(new Toggle { OnLook = on, OffLook = off });
    }

    /// <summary>
    /// Uses height 20, like the two toggles, so the three controls stand in line at -136, 0 and
    /// 136.
    /// </summary>
    private static UIModuleButton MenuQuit(SceneObject menu, float x)
    {
        MenuCaption(menu, "string_btn_giveup", x);
        return menu.RoundButton("Quit", "Ui/exit", Hue.Red, x, 20);
    }

    /// <summary>
    /// The caption is a child of the menu, not of the control it labels, so it needs the same x as
    /// that control to stand beneath it.
    /// </summary>
    private static void MenuCaption(SceneObject menu, string key, float x) =>
        menu.Text(key, Lettering.Heading.Sized(24), x, -39, 124);
}
