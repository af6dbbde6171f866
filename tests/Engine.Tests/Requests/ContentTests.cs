/*
 * Checks how fetched bytes turn into textures, clips, bundles and unpacked bytes, and how damaged
 * ones are turned down. Most tests build a file in memory and pass it to Fetch, which writes it to
 * the temporary folder and requests it by its file address; the clip test goes through a loopback
 * server, and the pin test calls the decoder directly. Refusals are read from the world's
 * Complaints, where exactly one is expected, so a test must not cause a second. The static helpers
 * at the end craft the noise, the archive and the files that claim or unpack to too much.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Desktop;

namespace Engine.Tests;

public sealed class ContentTests : IDisposable
{
    readonly TestWorld world = new();
    readonly TempFolder folder = new();

    public static TheoryData<ContentKind, string> Damage =>
        new()
        {
            { ContentKind.Texture, "empty" },
            { ContentKind.Texture, "noise" },
            { ContentKind.Texture, "half a picture" },
            { ContentKind.Texture, "giant picture" },
            { ContentKind.Clip, "empty" },
            { ContentKind.Clip, "noise" },
            { ContentKind.Clip, "half a sound" },
            { ContentKind.Bundle, "noise" },
            { ContentKind.LzfBytes, "noise" },
            { ContentKind.LzfBytes, "LZF bomb" },
        };

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("png", ContentKind.Texture, 128)]
    [InlineData("jpg", ContentKind.Texture, 255)]
    [InlineData("webp", ContentKind.Texture, 128)]
    [InlineData("webp", ContentKind.Bytes, 128)]
    public void A_picture_arrives_bottom_row_first_with_straight_alpha(
        string format,
        ContentKind kind,
        byte alpha
    )
    {
        var request = Fetch(Fixtures.Read($"Pictures/corners.{format}"), kind);
        var texture = request.Texture!;
        // The texture is taken first and must outlive its request.
        request.Dispose();

        Assert.Equal(new(32, 24), texture.Size);
        var pixels = texture.ReadPixels();
        // Row 0 is the bottom one: index 0 is its left corner, 31 its right, and ^32 the left
        // corner of the top row. White at alpha 128 would read 128 in its colours too if alpha
        // were multiplied in.
        Pixels.Equal(new(0, 0, 255), pixels[0]);
        Pixels.Equal(new(255, 255, 255, alpha), pixels[31]);
        Pixels.Equal(new(255, 0, 0), pixels[^32]);
    }

    [Fact]
    public void A_decoded_picture_lends_its_memory_only_to_a_pin_which_outlives_its_disposal()
    {
        var picture = new DesktopDecoders().DecodePicture(Fixtures.Files.Open("Pictures/corners.png"));
        Assert.Throws<InvalidOperationException>(() => picture.Pixels.Memory.Span.Length);

        // The pin has to be taken before the picture is disposed; from then on the pin alone keeps
        // the memory readable, and releasing it ends that.
        var pin = picture.Pixels.Memory.Pin();
        picture.Dispose();
        Pixels.Equal(new(0, 0, 255), picture.Pixels.Memory.Span[0]);

        pin.Dispose();
        Assert.Throws<ObjectDisposedException>(() => picture.Pixels.Memory.Pin());
    }

    [Fact]
    public void A_clip_comes_over_http_and_no_asset_is_made_of_what_nobody_reads()
    {
        File.WriteAllBytes(folder["a tone"], Fixtures.Read("Sounds/stereo.ogg"));
        using var server = new LoopbackServer(folder.Path);

        // This request is dropped without a look at its Clip, so the single live clip counted
        // below must come from the second one.
        world.Fetch($"{server.Url}/a tone", ContentKind.Clip).Dispose();
        var request = world.Fetch($"{server.Url}/a tone", ContentKind.Clip);

        Assert.Equal((2, 0.25f), (request.Clip!.Channels, request.Clip.Length));
        Assert.Equal(1, Asset.LiveCount<AudioClip>());
    }

    [Fact]
    public void Lzf_is_undone_however_well_it_packed()
    {
        // The zeros shrink to about a ninetieth, the noise hardly at all, and a lone byte is too
        // short for any back reference.
        foreach (var plain in new[] { new byte[3_000_000], Noise(), [7] })
            Assert.True(plain.SequenceEqual(Fetch(Lzf.Compress(plain), ContentKind.LzfBytes).Bytes));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bundle_gives_each_member_as_its_kind_and_takes_them_along_when_destroyed(bool prepared)
    {
        var bundle = Fetch(Zip(), ContentKind.Bundle).Bundle!;
        if (prepared)
        {
            // The archive holds "files/a.png", so asking for "A.png" also shows that letter case
            // is ignored.
            foreach (var member in new[] { "files/A.png", "files/b.opus", "files/bad.jpg", "files/none.png" })
                bundle.Prepare(member);
            Assert.True(bundle.IsPreparing);
            world.Step();
            Assert.False(bundle.IsPreparing);
        }

        var picture = Assert.IsType<Texture>(bundle.Load("files/A.png"));
        var sound = Assert.IsType<AudioClip>(bundle.Load("files/b.opus"));
        Assert.Equal([1, 2, 3], Assert.IsType<byte[]>(bundle.Load("files/c.bor")));
        Assert.Null(bundle.Load("files/none.png"));
        Assert.Null(bundle.Load("files/bad.jpg"));
        // A missing member gives null silently, while the broken picture complains once, even when
        // it was both prepared and loaded.
        Assert.Contains("files/bad.jpg", Assert.Single(world.Complaints));

        bundle.Destroy();
        world.Step();
        Assert.False(picture.Exists() || sound.Exists());
    }

    [Fact]
    public void A_member_that_claims_gigabytes_is_refused()
    {
        const int SIZE_IN_DIRECTORY = 24;
        var zip = Zip();
        // Central directory records start with these four bytes, and the unpacked size sits 24
        // bytes into them. Only the first record is changed, so "files/a.png" must stay the first
        // member that Zip writes.
        var firstEntry = zip.AsSpan().IndexOf("PK\x01\x02"u8);
        BinaryPrimitives.WriteInt32LittleEndian(zip.AsSpan(firstEntry + SIZE_IN_DIRECTORY), int.MaxValue);

        Assert.Null(Fetch(zip, ContentKind.Bundle).Bundle!.Load("files/a.png"));
        Assert.Contains("larger than 256 MiB", Assert.Single(world.Complaints));
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_gives_an_error_text_and_no_content(ContentKind kind, string damage)
    {
        // "empty" has no arm of its own and falls through to the empty array.
        var file = damage switch
        {
            "noise" => Noise(),
            "half a picture" => Fixtures.Read("Pictures/corners.png")[..^30],
            "giant picture" => GiantJpeg(),
            "half a sound" => Fixtures.Read("Sounds/mono.ogg")[..1000],
            "LZF bomb" => LzfBomb(),
            _ => [],
        };

        var request = Fetch(file, kind);

        // The transfer itself succeeded, so Error stays null and the failure is told by
        // ContentError alone.
        Assert.Null(request.Error);
        Assert.Contains(request.ContentError!, Assert.Single(world.Complaints));
        Assert.Equal(
            (null, null, null, 0),
            (request.Texture, request.Clip, request.Bundle, request.Bytes.Length)
        );
    }

    Request Fetch(byte[] file, ContentKind kind)
    {
        File.WriteAllBytes(folder["file"], file);
        return world.Fetch(Address.Of(folder["file"]), kind);
    }

    static byte[] Noise()
    {
        var noise = new byte[5000];
        // The fixed seed gives the same bytes on every call, so a failure can be repeated.
        new Random(1).NextBytes(noise);
        return noise;
    }

    static byte[] GiantJpeg()
    {
        var file = Fixtures.Read("Pictures/corners.jpg");
        var frameHeader = file.AsSpan().IndexOf<byte>([0xFF, 0xC0]);
        // Height and width, two bytes each, follow the marker, length and precision. Both become
        // 0x3F3F, or 16191, which makes some 262 million pixels. The fixture must stay a baseline
        // JPEG, the kind whose frame header is marked C0.
        file.AsSpan(frameHeader + 5, 4).Fill(0x3F);
        return file;
    }

    /// <summary>One byte, repeated 264 times by every three that follow.</summary>
    static byte[] LzfBomb()
    {
        // The two leading zeros are a run of one literal byte. E0 FF 00 then copies 7 + 255 + 2 =
        // 264 bytes from one byte back, and the extra triple takes the total just past MAX_BYTES.
        var file = new byte[2 + 3 * (BoundedReading.MAX_BYTES / 264 + 1)];
        for (var i = 2; i < file.Length; i += 3)
            (file[i], file[i + 1]) = (0xE0, 0xFF);
        return file;
    }

    static byte[] Zip()
    {
        (string, byte[])[] members =
        [
            ("files/a.png", Fixtures.Read("Pictures/corners.png")),
            ("files/b.opus", Fixtures.Read("Sounds/mono.opus")),
            ("files/c.bor", [1, 2, 3]),
            ("files/bad.jpg", Noise()),
        ];
        var zip = new MemoryStream();
        // The directory is written when the archive is disposed, so the bytes may be taken only
        // after this block.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in members)
            {
                // An archive being created allows one open entry at a time, so each is closed
                // before the next.
                using var member = archive.CreateEntry(name).Open();
                member.Write(bytes);
            }
        }
        return zip.ToArray();
    }
}
