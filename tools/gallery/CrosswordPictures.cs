namespace RagamKata.Gallery;

internal static class CrosswordPictures
{
    public static void Take(Album album)
    {
    }
}
