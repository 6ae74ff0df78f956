namespace RagamKata.Gallery;

internal static class ConnectPictures
{
    public static void Take(Album album)
    {
    }
}
