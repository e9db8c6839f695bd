/*
 * Lays out the lobby as a tree of objects and hands the parts that change at run time to a
 * LobbyWidget through its fields. Build makes the canvas and the pieces it needs twice first,
 * since the widget's initializer refers to them. GiftSign does the same for the gift plank, whose
 * button and gauge belong to a view of their own.
 */
namespace Tamo.Templates;

/// <summary>The lobby: counters at the top, the episode's picture, and the gift and the level button at the bottom.</summary>
internal static class LobbyScreen
{
    private const float TopRow = 578;

    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas(DrawBand.Screens);
        var episodes = canvas.AddChild("Episodes");
        // Episodes count from 1, and MAX_STAGE is included. Each picture starts hidden, so none
        // shows until one is revealed.
        for (var episode = 1; episode <= Constants.MAX_STAGE; episode++)
            episodes.Picture($"Scenes/episode_{episode}").Hidden();

        canvas.AddMascot("idle", 0, -116);
        var play = canvas.Button("Play", Hue.Green, 0, -446, 440, 140);
        play.Object.Moving(UiMotion.Breathe);

        root.Add(new LobbyWidget
        {
            _episodeImageContainer = episodes,
            _episodeText = canvas.Ribbon(null, Hue.Red, 452, 450),
            _lifeView = canvas.LifeCounter(-202, TopRow),
            _jewelView = canvas.JewelCounter(92, TopRow),
            _lobbyOptionButton = canvas.RoundButton("Settings", "Ui/gear", Hue.Blue, 298, TopRow),
            _fanPageLikeButton = canvas.RoundButton("FanPage", "Ui/like", Hue.Blue, 298, 462),
            _bonusRewardView = GiftSign(canvas),
            _gameStartButton = play,
            _gameStartText = play.Object.Text(null, Lettering.Light(62, Hue.Green), 0, 10, 380),
        });
    }

    private static BonusRewardView GiftSign(SceneObject canvas)
    {
        var sign = canvas.Plate("Ui/plank", 0, -292, 480, 128);
        sign.Text("string_bonusgift_title", Lettering.Light(28), -48, 34, 290);
        var gauge = sign.Gauge(-48, -12);
        sign.GiftBox(166, 26, 0.86f).Moving(UiMotion.Wiggle);
        // The plank itself becomes the button and carries the view.
        return sign.Add(new BonusRewardView { _giftInfoButton = sign.AsButton("Gift"), _gauge = gauge });
    }
}
