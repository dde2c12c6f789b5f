// Shared with the content, the local server and their tests, which link this file.
global using System.Numerics;
global using Commands;
global using Components;
global using Engine;
global using Foundation;
global using QOVAFramework.Core;
global using QOVAFramework.Engine;
global using QOVAFramework.Network;
global using Systems;
global using ITimer = Foundation.ITimer;
