/*
 * Picks a seed book, damages its files on disk and puts them back on disposal. The constructor
 * does all the damage: it writes the seed's folder on first use, then Change saves a file's
 * content and writes what DamageBytes or DamageData makes of it. Seed folders are shared through a
 * static table, so a mutant must be disposed of before the next one of the same seed is made. The
 * choices are drawn from the caller's Random, so a changed order of draws gives another mutant for
 * the same number.
 */
using VavaVerevu;

namespace Robustness.Tests;

/// <summary>A seed book with some damage done to it, which lies in its folder until it is disposed of.</summary>
sealed class Mutant : IDisposable
{
    const string BUNDLED = "bundled";
    const string DATA_FILE = "out.data";

    /// <summary>The bundled book takes as long as dozens of the others.</summary>
    const int BUNDLED_ONE_IN = 40;

    /// <summary>Each seed is written once, and mended after each mutant.</summary>
    static readonly Dictionary<string, string> folders = [];

    readonly Random random;
    /// <summary>
    /// By full path, the content before the damage. Null marks a file that was not there, which
    /// Dispose deletes again.
    /// </summary>
    readonly Dictionary<string, byte[]?> originals = [];
    readonly List<string> damage = [];

    /// <summary>In the bundled book the damage is kept to one scene, so that not all need be read.</summary>
    int? damagedScene;

    public Mutant(Random random)
    {
        this.random = random;
        SeedName = random.OneIn(BUNDLED_ONE_IN) ? BUNDLED : random.Pick([.. SeedBooks.All.Keys]);
        Folder = folders.GetValueOrDefault(SeedName) ?? (folders[SeedName] = WriteSeed(SeedName));

        // The chances are tried in turn, each on what the ones before leave: 10% raw bytes, 3% a
        // damaged packed copy beside the intact data file, 11% resources and about 76% decoded
        // data.
        if (random.OneIn(10))
            Change(DATA_FILE, DamageBytes);
        else if (random.OneIn(30))
            Change(
                DATA_FILE + "lzf",
                _ => DamageBytes(Compressed(File.ReadAllBytes(Path.Combine(Folder, DATA_FILE))))
            );
        else if (random.OneIn(8))
            DamageResources();
        else
            Change(DATA_FILE, DamageData);
    }

    public string SeedName { get; }

    public string Folder { get; }

    /// <summary>
    /// With no damaged scene noted, index -1 finds nothing and a random scene takes its place, as
    /// it does when the index lies past the end.
    /// </summary>
    public Scene[] ScenesToVisit(Scene[] all) =>
        SeedName == BUNDLED && all is not []
            ? [all.ElementAtOrDefault(damagedScene ?? -1) ?? random.Pick(all), random.Pick(all)]
            : all;

    public override string ToString() => $"{SeedName}: {string.Join("; ", damage.Where(each => each != ""))}";

    public void Dispose()
    {
        foreach (var (path, content) in originals)
            Put(path, content);
    }

    static void Put(string path, byte[]? content)
    {
        if (content is null)
            File.Delete(path);
        else
            File.WriteAllBytes(path, content);
    }

    /// <summary>The simplest LZF stream: runs of plain bytes, each after its length.</summary>
    static byte[] Compressed(byte[] bytes) =>
        [.. bytes.Chunk(32).SelectMany(run => run.Prepend((byte)(run.Length - 1)))];

    static string WriteSeed(string name)
    {
        var folder = new TempFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        if (name != BUNDLED)
        {
            SeedBooks.All[name]().WriteTo(folder.Path);
            return folder.Path;
        }

        var shipped = Path.Combine(Trial.Bundle, AppBundle.BOOK_FOLDER);
        foreach (var file in FilesOf(shipped))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder[file])!);
            File.Copy(Path.Combine(shipped, file), folder[file]);
        }
        return folder.Path;
    }

    /// <summary>
    /// Sorted, since GetFiles promises no order and DamageResources draws for each file: another
    /// order would put the damage elsewhere.
    /// </summary>
    static string[] FilesOf(string folder) =>
        [
            .. Directory
                .GetFiles(folder, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder, path))
                .Order(StringComparer.Ordinal),
        ];

    void DamageResources()
    {
        var files = FilesOf(Folder);
        foreach (var file in files.Where(file => file != DATA_FILE && random.OneIn(4)))
            Change(file, file.EndsWith(".bor") ? DamageData : DamageBytes);
    }

    /// <param name="change">Gives the new content, or null to leave the file out.</param>
    void Change(string file, Func<byte[], byte[]?> change)
    {
        var path = Path.Combine(Folder, file);
        // Kept before anything is written. The change below gets a copy, as DamageBytes flips
        // bytes in place and would spoil the original.
        var original = originals[path] = File.Exists(path) ? File.ReadAllBytes(path) : null;
        damage.Add($"in {file}");
        Put(path, change([.. original ?? []]));
    }

    byte[]? DamageBytes(byte[] bytes)
    {
        const int HEADER_LENGTH = 200;

        if (random.OneIn(4))
        {
            var kept = random.OneIn(5) ? null : bytes[..random.Next(bytes.Length)];
            damage.Add(kept is null ? "all gone" : $"cut to {kept.Length} bytes");
            return kept;
        }

        var reach = random.OneIn(3) ? Math.Min(HEADER_LENGTH, bytes.Length) : bytes.Length;
        for (var flips = random.Next(1, 5); flips > 0; flips--)
        {
            var place = random.Next(reach);
            // Neither mask can be zero, so each flip alters its byte: 65 with mask 8 becomes 73.
            bytes[place] ^= (byte)(random.OneIn(2) ? 1 << random.Next(8) : random.Next(1, 256));
            damage.Add($"byte {place} = {bytes[place]}");
        }
        return bytes;
    }

    byte[] DamageData(byte[] bytes)
    {
        var data = (DataTable)BOR.Decode(bytes)!;
        // The scene's table stays part of data and is damaged in place, so encoding data at the
        // end carries the damage along.
        var part =
            SeedName == BUNDLED && data["scenes"] is DataList scenes
                ? (DataTable)scenes[(damagedScene = random.Next(scenes.Count)).Value]!
                : data;
        var mutator = new Mutator(part, random);
        // Exaggerate is listed twice and so wins two picks in three over Rewire. These two run 10
        // or 40 times, against 20 at most for Mutate.
        var (damager, count) = random.OneIn(2)
            ? (mutator.Mutate, random.Pick(1, 3, 8, 20))
            : (
                random.Pick<Func<string>>(mutator.Exaggerate, mutator.Exaggerate, mutator.Rewire),
                random.Pick(10, 40)
            );
        while (count-- > 0)
            damage.Add(damager());
        return BOR.Encode(data);
    }
}
