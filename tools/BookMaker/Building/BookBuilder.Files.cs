using System.IO.Compression;

namespace BookMaker.Building;

public sealed partial class BookBuilder
{
    /// <summary>A fixed date for bundle members, so that the same book always gives the same bytes.</summary>
    static readonly DateTimeOffset packedAt = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly Dictionary<string, byte[]> files = [];

    /// <summary>Adds or replaces a loose file, and returns its resource key: the name without the extension.</summary>
    public string File(string name, byte[] content)
    {
        if (!files.ContainsKey(name))
            Record.ListAt("files").Add(name);
        files[name] = content;
        return Path.ChangeExtension(name, null);
    }

    /// <summary>Adds a small picture of one colour, and returns its key.</summary>
    public string Picture(string key, Color32 color) => Picture(key, 2, 2, (_, _) => color);

    /// <summary>Adds a picture painted pixel by pixel, (0, 0) at its bottom left, and returns its key.</summary>
    public string Picture(string key, int width, int height, Func<int, int, Color32> paint) =>
        File(key + ".png", Media.Picture(width, height, paint));

    /// <summary>Adds a steady tone, and returns its key.</summary>
    public string Sound(string key, float seconds, float hertz = 440) =>
        File(key + ".wav", Media.Tone(seconds, hertz));

    /// <summary>Moves files that have been added into an asset bundle.</summary>
    public void Bundle(string group, params string[] fileNames)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var name in fileNames)
            {
                var member = archive.CreateEntry("assets/files/" + name);
                member.LastWriteTime = packedAt;
                using var stream = member.Open();
                stream.Write(files[name]);
                files.Remove(name);
                Record.ListAt("files").Remove(name);
            }
        }
        files[group + ".bundle"] = bytes.ToArray();
        Record.TableAt("groups")[group] = Data.List(fileNames);
    }

    /// <summary>Writes the book folder, which is made when it is missing.</summary>
    public void WriteTo(string folder)
    {
        Write(Path.Combine(folder, "out.data"), BOR.Encode(Record));
        foreach (var (name, content) in files)
            Write(Path.Combine(folder, name), content);
    }

    static void Write(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        System.IO.File.WriteAllBytes(path, content);
    }
}
