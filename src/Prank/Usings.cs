global using Murvilla.Foundation;
global using Murvilla.Sdk;
global using Murvilla.Services;
global using static Murvilla.Prank.Switches;
