Console.WriteLine(App.ProductName);
