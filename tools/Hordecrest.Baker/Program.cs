using Hordecrest.Baker;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("usage: Hordecrest.Baker REPOSITORY OUTPUT");
    return 2;
}

var errors = new Bakery(Path.GetFullPath(repository), Path.GetFullPath(output)).Run(BakeStep.All());

// In this form the build shows each line as an error of its own.
foreach (var error in errors)
    Console.Error.WriteLine($"content/{error.File} : error HC1000: {error.Reason}");
return errors.Count == 0 ? 0 : 1;
