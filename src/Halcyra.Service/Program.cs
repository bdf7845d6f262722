using Halcyra.Service;

try
{
    ServiceHost.Build(args).Run();
}
catch (SettingException e)
{
    // One line that names the setting; a stack trace would bury it.
    Console.Error.WriteLine("halcyra service: setting " + e.Message);
    return 2;
}
return 0;
