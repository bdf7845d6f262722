global using Halcyra.Engine;
global using SkiaSharp;
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
