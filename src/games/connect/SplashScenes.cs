namespace RagamKata.Games.Connect;

/// <summary>The first scene of each game, for a build that starts in it and not in the hub.</summary>
public static class SplashScenes
{
    public static IEnumerable<Node> RadiRerudir()
    {
        var start = new ButtonPlay(RadiRerudirGame.Home).AsButton("Mulai", Icons.Play);
        (start.Place, start.Tone) = (Place.Bottom(PushButton.Height, 240, 240), Tone.Accent);
        return [new FirstSceneController(), new StandardCanvas { Children = [new Crest(RadiRerudirGame.Card), start] }];
    }

    public static IEnumerable<Node> ZovedOdid() =>
    [
        new FirstSceneController_RorevUvev(),
        new SplashScript_RorevUvev(),
        new StandardCanvas { Children = [new Crest(ZovedOdidGame.Card), new Spinner { Y = 660 }] },
    ];
}
