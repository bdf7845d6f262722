using Halcyra.Service;

ServiceHost.Build(args).Run();
