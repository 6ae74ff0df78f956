namespace RagamKata.Gallery;

internal static class StackPictures
{
    public static void Take(Album album)
    {
    }
}
