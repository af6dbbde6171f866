/*
 * Remakes the book from the recordings and writes it, the bundle's files and the shell's pictures,
 * in that order; with "record" it makes missing sounds first.
 */
using BookMaker;
using BookMaker.Building;

// Every path below is relative, and one folder is deleted, so the solution file must prove where
// we are.
if (!File.Exists("PictureBook.slnx") || args is not ([] or ["record"]))
{
    Console.Error.WriteLine(
        """
        From the repository's root:
          dotnet run --project tools/BookMaker            draws the book into content/, and the shell's pictures
          dotnet run --project tools/BookMaker -- record  first records the sounds that are missing
        """
    );
    return 2;
}

var recordings = new Recordings(Path.Combine("tools", "BookMaker", "Recordings"));
if (args is ["record"])
    new Studio(recordings).RecordMissing();

var book = BundledBook.Make(recordings);
var folder = Path.Combine("content", AppBundle.BOOK_FOLDER);
if (Directory.Exists(folder))
    Directory.Delete(folder, recursive: true);
book.WriteTo(folder);
AppBundle.WriteTo("content", versionText: $"{DateTime.UtcNow:yyyy-MM-dd}");
ShellPictures.WriteTo(Path.Combine("src", "Shell", "Resources", "Pictures"));
return 0;
