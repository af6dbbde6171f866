/*
 * Decodes a picture into native memory that the returned Picture holds. Decode checks the size
 * that the codec reports before it allocates, lets the codec write straight into the pinned
 * buffer, and then turns the rows over, so that the bottom one comes first. The caller's stream
 * stays open.
 */
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>PNG, JPEG and WebP, with the colours as they are stored: not premultiplied, and no profile applied.</summary>
static unsafe class PictureDecoder
{
    public static Picture Decode(Stream file)
    {
        using var source = new SKManagedStream(file, disposeManagedStream: false);
        using var codec = SKCodec.Create(source) ?? throw new InvalidDataException("This is no picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // Bounding the width also bounds the row that TurnUpsideDown puts on the stack.
        if (
            Math.Max(width, height) > Texture.MAX_SIZE
            || (long)width * height * sizeof(Color32) > BoundedReading.MAX_BYTES
        )
            throw new InvalidDataException($"A picture of {width} by {height} pixels is too large.");

        var buffer = new NativeBuffer<Color32>(width * height);
        var picture = new Picture(width, height, buffer);
        using var pinned = buffer.Pin();
        var format = new SKImageInfo(
            width,
            height,
            SKColorType.Rgba8888,
            SKAlphaType.Unpremul,
            colorspace: null
        );
        // Anything but full success counts as damage, even a file that merely ends early. The pin
        // is still held here, so the memory goes when it is let go.
        if (codec.GetPixels(format, (nint)pinned.Pointer) is not SKCodecResult.Success and var result)
        {
            picture.Dispose();
            throw new InvalidDataException($"The picture is damaged ({result}).");
        }

        TurnUpsideDown(buffer.GetSpan(), width, height);
        return picture;
    }

    static void TurnUpsideDown(Span<Color32> pixels, int width, int height)
    {
        Span<Color32> spare = stackalloc Color32[width];
        // Rows are swapped in pairs up to the middle: with a height of 5, 0 with 4 and 1 with 3,
        // while row 2 stays.
        for (var row = 0; row < height / 2; row++)
        {
            var upper = pixels.Slice(row * width, width);
            var lower = pixels.Slice((height - 1 - row) * width, width);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }
}
