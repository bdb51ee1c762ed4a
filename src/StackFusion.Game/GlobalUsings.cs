// The vocabulary that every screen is written in.
global using System.Numerics;
global using StackFusion.Engine;
global using StackFusion.Engine.Animation;
global using StackFusion.Engine.Drawing;
global using StackFusion.Engine.Resources;
global using StackFusion.Engine.Timing;
global using StackFusion.Engine.Tree;
global using StackFusion.Engine.Widgets;
global using StackFusion.Engine.Widgets.Controls;
global using StackFusion.Engine.Widgets.Layouts;
global using StackFusion.Engine.Widgets.Text;
global using StackFusion.Game.Theme;
