/*
 * Packs a source folder into bundles as a JSON plan directs, then lists their sizes and says what
 * to serve and what to copy.
 */
using BundlePacker;
using Newtonsoft.Json;

if (args is not [var planFile, var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: BundlePacker PLAN.json SOURCE-FOLDER OUTPUT-FOLDER (see docs/asset-delivery.md)");
    return 2;
}

// Expected failures print only their message and return 1; wrong arguments return 2.
try
{
    var catalogue = Packer.Pack(PackingPlan.Parse(File.ReadAllText(planFile)), sourceFolder, outputFolder);
    foreach (var (name, bundle) in catalogue.Bundles)
        Console.WriteLine($"{bundle.Size,12:N0} bytes  {name}");

    // Resolving "." drops the last segment of the address, so a/b.json gives a/.
    Console.WriteLine($"Serve {Packer.ServerFolder(outputFolder)} at {new Uri(catalogue.Address, ".")}");
    Console.WriteLine($"Copy the files of {Packer.ShippedFolder(outputFolder)} into the game's content folder.");
    return 0;
}
catch (Exception error) when (error is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
