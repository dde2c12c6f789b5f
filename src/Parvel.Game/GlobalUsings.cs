global using Commands;
global using Components;
global using Foundation;
global using QOVAFramework.Core;
global using QOVAFramework.Network;
