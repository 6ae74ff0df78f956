namespace RagamKata.Gallery;

internal static class RowsPictures
{
    public static void Take(Album album)
    {
    }
}
