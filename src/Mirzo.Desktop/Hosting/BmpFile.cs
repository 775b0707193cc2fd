/*
 * Builds an uncompressed 24-bit BMP in one array: a 14-byte file header, a 40-byte info header,
 * then the pixel rows. Header fields that are not written, compression among them, keep the
 * array's zeros.
 */
using System.Buffers.Binary;

namespace Mirzo.Desktop;

/// <summary>The plain BMP form of a picture, which is what Windows pastes; colour only, as photos have no clear parts.</summary>
public static class BmpFile
{
    private const int FileHeader = 14;
    private const int InfoHeader = 40;
    private const int BytesPerPixel = 3;
    /// <summary>
    /// About 96 dots per inch, as 3780 × 0.0254 ≈ 96.
    /// </summary>
    private const int PixelsPerMetre = 3780;

    public static byte[] Of(Bitmap picture)
    {
        // BMP rows are padded to a multiple of four bytes: a width of 5 needs 15 bytes and takes
        // 16.
        int stride = (picture.Width * BytesPerPixel + 3) & ~3;
        var file = new byte[FileHeader + InfoHeader + stride * picture.Height];
        var header = file.AsSpan();
        "BM"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[2..], file.Length);
        BinaryPrimitives.WriteInt32LittleEndian(header[10..], FileHeader + InfoHeader);
        BinaryPrimitives.WriteInt32LittleEndian(header[14..], InfoHeader);
        BinaryPrimitives.WriteInt32LittleEndian(header[18..], picture.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[22..], picture.Height);
        BinaryPrimitives.WriteInt16LittleEndian(header[26..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[28..], BytesPerPixel * 8);
        BinaryPrimitives.WriteInt32LittleEndian(header[34..], stride * picture.Height);
        BinaryPrimitives.WriteInt32LittleEndian(header[38..], PixelsPerMetre);
        BinaryPrimitives.WriteInt32LittleEndian(header[42..], PixelsPerMetre);

        // Both count their rows from the bottom.
        for (int y = 0; y < picture.Height; y++)
        {
            // The slice leaves out the padding, which stays zero; the positive height in the
            // header means bottom row first, so y is used unflipped.
            var row = header.Slice(FileHeader + InfoHeader + y * stride, picture.Width * BytesPerPixel);
            for (int x = 0; x < picture.Width; x++)
                (row[x * 3], row[x * 3 + 1], row[x * 3 + 2]) = (picture[x, y].B, picture[x, y].G, picture[x, y].R);
        }
        return file;
    }
}
