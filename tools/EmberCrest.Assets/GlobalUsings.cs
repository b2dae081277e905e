global using System.Numerics;
global using EmberCrest.Assets.Baking;
global using EmberCrest.Assets.Rendering;
global using EmberCrest.Assets.Solids;
global using SkiaSharp;
global using static System.MathF;
