/*
 * Reads a window's pixels back from the X server and turns them into a Bgra8888 bitmap that no
 * longer depends on the server's image. Where the display's masks already match that layout the
 * rows are copied as they are; otherwise Channel picks each colour out of the pixel by its mask.
 * The image that Xlib hands over is released on every way out, so the bitmap must own its pixels.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace RagamKata.Tests.Engine;

/// <summary>What the X server shows of a window, read back as a picture of eight bits a channel.</summary>
internal static unsafe partial class XPicture
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;

    public static SKBitmap Of(nint display, ulong drawable, int width, int height)
    {
        var image = (XImage*)XGetImage(display, drawable, 0, 0, (uint)width, (uint)height, ulong.MaxValue, ZPixmap);
        Assert.True(image is not null, "The X server gave no picture of the window.");
        try
        {
            Assert.True(image->BitsPerPixel == 32, $"The window's pixels take {image->BitsPerPixel} bits.");
            var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            var shown = new SKBitmap(info);
            if (image->RedMask == 0xFF0000 && image->GreenMask == 0xFF00 && image->BlueMask == 0xFF)
            {
                // The pixmap only borrows Xlib's memory, which is freed below, so the pixels are
                // copied. BytesPerLine is passed on because a row may be padded beyond its pixels.
                using var pixels = new SKPixmap(info, image->Data, image->BytesPerLine);
                pixels.ReadPixels(shown.PeekPixels());
                return shown;
            }

            // A deeper display: each channel is scaled to eight bits from where its mask puts it.
            var into = shown.GetPixelSpan();
            for (var y = 0; y < height; y++)
            {
                var row = new ReadOnlySpan<uint>((byte*)image->Data + y * image->BytesPerLine, width);
                for (var x = 0; x < width; x++)
                {
                    var at = (y * width + x) * 4;
                    into[at] = Channel(row[x], image->BlueMask);
                    into[at + 1] = Channel(row[x], image->GreenMask);
                    into[at + 2] = Channel(row[x], image->RedMask);
                    into[at + 3] = 255;
                }
            }

            return shown;
        }
        finally
        {
            image->Destroy(image);
        }
    }

    private static byte Channel(uint pixel, nuint mask)
    {
        // Doubling before the division and halving after adding one rounds to the nearest value.
        // With a ten-bit mask, 512 gives 512 * 510 / 1023 = 255, then 256 >> 1 = 128.
        var shift = BitOperations.TrailingZeroCount((uint)mask);
        var most = (uint)mask >> shift;
        return (byte)(((pixel & (uint)mask) >> shift) * 255 * 2 / most + 1 >> 1);
    }

    [LibraryImport(Library)]
    private static partial nint XGetImage(
        nint display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    /// <summary>The head of Xlib's picture of a drawable, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        /// <summary>
        /// Order and types must follow Xlib's own structure, since Destroy is called through the
        /// pointer found at its offset here.
        /// </summary>
        public int Width, Height, XOffset, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
        public nint ObjectData;
        public nint Create;
        public delegate* unmanaged<XImage*, int> Destroy;
    }
}
