namespace RagamKata.Gallery;

internal static class HubPictures
{
    public static void Take(Album album)
    {
    }
}
