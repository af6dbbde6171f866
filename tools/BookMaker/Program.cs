using BookMaker;

if (!File.Exists("PictureBook.slnx") || args is not ["record"])
{
    Console.Error.WriteLine("From the repository's root: dotnet run --project tools/BookMaker -- record");
    return 2;
}

new Studio(new Recordings(Path.Combine("tools", "BookMaker", "Recordings"))).RecordMissing();
return 0;
