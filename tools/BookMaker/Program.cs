using BookMaker;

if (!File.Exists("PictureBook.slnx") || args is not ([] or ["record"]))
{
    Console.Error.WriteLine(
        """
        From the repository's root:
          dotnet run --project tools/BookMaker            draws the book and writes content/
          dotnet run --project tools/BookMaker -- record  first records the sounds that are missing
        """
    );
    return 2;
}

var recordings = new Recordings(Path.Combine("tools", "BookMaker", "Recordings"));
if (args is ["record"])
    new Studio(recordings).RecordMissing();

var book = BundledBook.Make(recordings);
var folder = Path.Combine("content", "out");
if (Directory.Exists(folder))
    Directory.Delete(folder, recursive: true);
book.WriteTo(folder);
return 0;
