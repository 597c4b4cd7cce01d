using Quennoby.Notices;

// Writes the notices of what a published game bundles beside it. See ThirdPartyNotices.
if (args is not [var assets, var runtime, var licences, var output])
{
    Console.Error.WriteLine("Usage: Notices PROJECT.ASSETS.JSON RUNTIME LICENCES-FOLDER OUTPUT");
    return 2;
}
try
{
    File.WriteAllText(output, ThirdPartyNotices.Of(assets, runtime, licences));
    return 0;
}
catch (NoticeException missing)
{
    Console.Error.WriteLine(missing.Message);
    return 1;
}
