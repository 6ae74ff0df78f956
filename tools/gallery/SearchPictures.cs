namespace RagamKata.Gallery;

internal static class SearchPictures
{
    public static void Take(Album album)
    {
    }
}
