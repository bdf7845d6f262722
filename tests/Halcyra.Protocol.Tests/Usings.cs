namespace Halcyra.Tests;
