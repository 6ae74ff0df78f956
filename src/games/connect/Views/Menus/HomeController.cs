/*
 * Turns the index of a pressed button on the front page into an action, and leaves the scene that
 * play leads to for a subclass to replace.
 */
namespace RagamKata.Games.Connect;

public class HomeController : BaseController
{
    public const int PLAY = 0;
    public const int FACEBOOK = 2;

    public void OnClick(int index)
    {
        if (index == PLAY)
            Play();
        else if (index == FACEBOOK)
            Links.OpenStorePage();
        // Any other index still clicks, but starts nothing.
        Sound.instance.PlayButton();
    }

    protected virtual void Play() => CUtils.LoadScene(RadiRerudirGame.MapScene, useScreenFader: true);
}

public sealed class HomeController_RorevUvev : HomeController
{
    protected override void Play() => CUtils.LoadScene(ZovedOdidGame.Card.EntryScene);
}
