global using Okey.Engine.Audio;
global using Okey.Engine.Drawing;
global using Okey.Engine.Hosting;
global using Okey.Engine.Interaction;
global using Okey.Engine.Motion;
global using Okey.Engine.Nodes;
global using Okey.Engine.Text;
