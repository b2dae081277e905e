global using EmberCrest.Engine.Drawing;
global using EmberCrest.Engine.Films;
global using EmberCrest.Engine.Rendering;
global using EmberCrest.Engine.Typography;
global using EmberCrest.Engine.Ui;
global using EmberCrest.Engine.Ui.Controls;
global using EmberCrest.Engine.Ui.Events;
global using System.Numerics;
