global using Foundation;
