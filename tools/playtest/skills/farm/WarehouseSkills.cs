namespace Zentoro.Playtest;

/// <summary>Packing the orders' boxes, sending them off and making room for more goods.</summary>
public static class WarehouseSkills
{
    extension(Child child)
    {
        public WarehouseView Warehouse => SceneObject.FindComponents<WarehouseView>(includeInactive: true).Single();

        public ProductModel Goods => child.Model<ProductModel>();

        public List<Order> Orders => child.Model<OrderModel>().Orders;

        public bool WarehouseIsOpen => child.Model<IWarehouseModel>().OpenState;

        /// <summary>Whether some order is packed, or could be from the stock.</summary>
        public bool CanFillAnOrder => child.Orders.Exists(order => child.CanFill(order));

        public bool CanFill(Order order) =>
            order.Products.Index().All(line => child.Goods.GetNum(line.Item.Name) >= order.Missing(line.Index));

        /// <summary>Opens the warehouse unless it is open, also for a guide.</summary>
        public async Task OpenWarehouse()
        {
            if (!child.WarehouseIsOpen)
                await child.TapUntil(FarmUIView.Instance._warehouseButton, () => child.WarehouseIsOpen);
            await child.WaitForWarehouse();
        }

        /// <param name="unless">Gives up when this holds, such as when a panel that must be answered first covers it.</param>
        public async Task CloseWarehouse(Func<bool>? unless = null)
        {
            // Asked first, since what it waits for may have taken the warehouse's scene away.
            var givenUp = unless ?? (static () => false);
            await child.WaitUntil(
                () => givenUp() || !child.Model<IButtonEffect>().State, what: "the warehouse to take presses");
            await child.GoBack(givenUp);
            await child.WaitUntil(() => givenUp() || !child.WarehouseIsOpen, what: "the warehouse to close");
        }

        /// <summary>
        /// Fills every order that the stock covers and sends them, from wherever the child is on the farm.
        /// </summary>
        /// <param name="hire">Has them delivered and comes back to the farm; otherwise the town starts to load.</param>
        /// <returns>False, with nothing touched, if no order can be filled.</returns>
        public async Task<bool> PackAndSend(bool hire = false)
        {
            if (!child.CanFillAnOrder)
                return false;

            await child.PackOrders();
            await child.SendGoods(hire);
            return true;
        }

        /// <summary>Fills every order that the stock covers. No goods are tied up in a box that stays open.</summary>
        public async Task PackOrders()
        {
            await child.OpenWarehouse();
            while (child.Orders.Find(order => !order.Full && child.CanFill(order)) is { } order)
            {
                foreach (var (line, product) in order.Products.Index())
                {
                    if (order.Missing(line) > 0)
                        await child.Pack(product.Name, order);
                }
            }
        }

        /// <summary>Drags a product onto an order's box, whatever comes of it.</summary>
        public async Task Pack(string product, Order order)
        {
            var warehouse = child.Warehouse;
            var box = warehouse.DropPoints[child.Orders.IndexOf(order)].Position;
            var handle = await child.TurnToCell(warehouse._productItems.FindIndex(cell => cell.Name == product));
            await child.Drag(handle, Target.InWorld(box, warehouse.BgCamera));
            await child.WaitForWarehouse();
        }

        /// <inheritdoc cref="PackAndSend"/>
        public async Task SendGoods(bool hire = false)
        {
            var button = child.Warehouse._sendProductButton;
            await child.TapUntil(button, () => button == null || !button.ActiveSelf);
            await child.AnswerSendOffer(hire);
            if (hire && button != null)
                await child.CloseWarehouse();
        }

        /// <summary>Turns the pages until a cell shows, and gives the handle that lies over it.</summary>
        public async Task<SceneObject> TurnToCell(int cell)
        {
            child.Expect(cell >= 0, "the warehouse to have the cell");
            var (warehouse, page) = (child.Warehouse, cell / WarehouseLogic.CellsPerPage);
            await child.WaitForWarehouse();
            while (warehouse.PageIndex is var shown && shown != page)
            {
                var button = shown < page ? warehouse.NextButton : warehouse.PrevButton;
                await child.TapUntil(button, () => warehouse.PageIndex != shown);
                await child.WaitForWarehouse();
            }

            return warehouse.DragPoints[cell % WarehouseLogic.CellsPerPage];
        }

        /// <summary>Taps the next locked cell, which brings up the offer.</summary>
        public async Task AskForCell()
        {
            await child.OpenWarehouse();
            await child.Tap(await child.TurnToCell(child.Warehouse._productItems.FindIndex(cell => cell.IsLocked)));
            await child.WaitFor<WareExtentionPanel>();
        }

        /// <summary>Buys a cell with a video and closes the warehouse. False if today's are used up.</summary>
        public async Task<bool> ExtendWarehouse()
        {
            await child.AskForCell();
            var (offer, isOnOffer) = (child.Warehouse.ExtentionPanel, child.Warehouse.todayLockedCount > 0);
            if (isOnOffer)
                await child.WatchVideoBehind(offer.ADViwe);
            else
                await child.Tap(offer.closeBtn);
            await child.WaitUntil(() => !offer.IsRunning, what: "the offer to go");
            await child.CloseWarehouse();
            return isOnOffer;
        }

        /// <summary>
        /// Follows the guide that a full warehouse has started, up to its offer or, with no video, its end.
        /// </summary>
        public async Task FollowGuideToLockedCell()
        {
            var button = GuidWare.Instance!.GuidView.WarehouseItemBtn;
            await child.OpenWarehouse();
            await child.WaitUntil(() => button.ActiveSelf, what: "the guide to circle the locked cell");
            child.ExpectEqual(1, child.Warehouse.PageIndex, "the page that the guide turns to");
            await child.Wait(0.5f);
            child.Shot("circled-cell");
            await child.TapUntil(button, () => !button.ActiveSelf);
        }

        /// <summary>
        /// If a full warehouse has started its guide, follows it to the new cell and closes the warehouse.
        /// </summary>
        public async Task FollowWarehouseGuide()
        {
            if (GuidWare.Instance is not { IsLeading: true } guide)
                return;

            await child.FollowGuideToLockedCell();
            if (guide.IsLeading)
                await child.WatchVideoBehind(guide.ADItem);
            await child.WaitUntil(() => !guide.IsLeading);
            await child.CloseWarehouse();
        }

        private Task WaitForWarehouse() =>
            child.WaitUntil(() => !child.Model<IButtonEffect>().State, what: "the warehouse to take presses");
    }
}
