/*
 * Tests saved preferences on real files, through both the static Prefs calls and single stores.
 * Each test first creates a TestWorld and disposes it at the end; handing the same home folder to
 * two worlds in turn imitates a restart. Tests that need particular file contents use Prefs.Write,
 * Read and GetPath directly, below the level of a store. The last test covers the version text.
 */
using VudaZiduz;
using static Foundation.Tests.Values;

namespace Foundation.Tests;

public sealed class PrefsTests
{
    [Fact]
    public void What_was_saved_is_there_after_a_restart_and_nothing_else()
    {
        using var home = new TempFolder();
        var state = new DataTable
        {
            ["pages"] = new DataList { 1, 2 },
            ["at"] = Utc(2020).ToLocalTime(),
        };
        using (new TestWorld(new() { Home = home }))
        {
            Prefs.Set("state", state);
            Prefs.Save();
            // Set after the save, so it must be lost: neither saving another store nor disposing
            // the world may write it.
            Prefs.Set("unsaved", true);
            Prefs.Save("scratch", 5, temporary: true);
        }

        using var world = new TestWorld(new() { Home = home });
        AssertSame(state, Prefs.Get<DataTable>("state"));
        Assert.False(Prefs.HasKey("unsaved"));
        Assert.Equal(5, Prefs.Load<int>("scratch", temporary: true));
        // Lists the full folder contents, so a stray file also fails the test. Temporary stores
        // belong in the cache folder.
        Assert.Equal([Folders.Data + "/prefs-defaults.txt"], Directory.GetFiles(Folders.Data));
        Assert.Equal([Folders.Cache + "/prefs-scratch.txt"], Directory.GetFiles(Folders.Cache));
    }

    [Fact]
    public void A_store_is_written_only_after_a_change()
    {
        using var world = new TestWorld();
        var store = Prefs.defaultPrefs;

        // The steps share one store and depend on their order. Deleting from the empty store
        // writes nothing, but once "list" is present, deleting even an absent key does.
        Assert.False(Writes(() => store.DeleteKey("a")));
        Assert.False(Writes(store.DeleteAll));
        Assert.False(Writes(() => store.SetData([])));
        Assert.True(Writes(() => store["list"] = new DataList()));
        // Changing a contained list in place goes unnoticed by the store, so such an edit needs a
        // forced save, as in the next step.
        Assert.False(Writes(() => store.Get<DataList>("list")!.Add(1)));
        Assert.True(Writes(() => Prefs.Save(force: true)));
        Assert.True(Writes(() => store.DeleteKey("absent")));
        Assert.True(Writes(store.DeleteAll));

        // Removes the stored data first, so a non-null read afterwards proves that this edit and
        // save wrote it.
        bool Writes(Action edit)
        {
            Prefs.Remove("defaults", temporary: false);
            edit();
            store.Save();
            return Prefs.Read("defaults", temporary: false) != null;
        }
    }

    [Theory]
    [InlineData("0000")]
    [InlineData("000000000000 81 01")]
    [InlineData("000000000000 C2 21 61 01")]
    [InlineData("000000000000 C1 21 61 61 30 01")]
    public void A_damaged_file_opens_as_an_empty_store(string hex)
    {
        using var world = new TestWorld();
        // Puts raw bytes under the id, bypassing the store's encoder; loading must then give an
        // empty store instead of throwing.
        Prefs.Write("abc", Bytes(hex), temporary: false);
        Assert.Empty(Prefs.Load("abc"));
    }

    [Fact]
    public void A_save_replaces_the_file_instead_of_writing_into_it()
    {
        using var world = new TestWorld();
        Prefs.Write("abc", [1], temporary: false);
        // The open handle stays with the old file. Sharing Delete lets that file be replaced on
        // Windows while it is open; a write in place would make this handle read 2.
        using var old = File.Open(
            Prefs.GetPath("abc", temporary: false),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete
        );

        Prefs.Write("abc", [2], temporary: false);

        Assert.Equal(1, old.ReadByte());
        Assert.Equal([2], Prefs.Read("abc", temporary: false));
    }

    [Fact]
    public void A_failed_save_leaves_no_litter_and_can_be_tried_again()
    {
        using var world = new TestWorld();
        // A directory at the store's path makes the write fail.
        var obstacle = Directory.CreateDirectory(Prefs.GetPath("abc", temporary: false));
        var store = Prefs.Load("abc");
        store.Set("a", 1);

        Assert.ThrowsAny<IOException>(store.Save);
        // GetFiles does not list directories, so the obstacle is not counted and a leftover
        // temporary file would be.
        Assert.Empty(Directory.GetFiles(Folders.Data));

        obstacle.Delete();
        // The failed save must leave the change marked as unsaved, or this one would write
        // nothing.
        store.Save();
        Assert.Equal(1, Prefs.Load("abc").Get("a", 0));
    }

    [Fact]
    public void A_store_without_an_id_has_no_file()
    {
        using var world = new TestWorld();
        var store = Prefs.Load("");
        store.Set("a", 1);
        store.Save();
        Assert.Empty(Directory.GetFiles(Folders.Data));
    }

    [Fact]
    public void The_version_text_joins_the_installed_version_and_the_build()
    {
        using var world = new TestWorld(new() { Version = "2.3.1" });
        Assert.Equal("2.3.1 (108)", AppVersion.VersionString);
    }
}
