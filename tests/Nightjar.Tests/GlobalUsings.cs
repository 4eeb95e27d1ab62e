global using Nightjar.Engine.Animation;
global using Nightjar.Engine.Diagnostics;
global using Nightjar.Engine.Hosting.Headless;
global using Nightjar.Engine.Rendering;
global using Nightjar.Engine.Scene;
global using Nightjar.Engine.Ui;
global using Nightjar.Tests.Support;
global using Nightjar.Game.Casework;
